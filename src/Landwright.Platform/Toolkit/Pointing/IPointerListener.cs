namespace Landwright.Platform.Toolkit;

/// <summary>
/// An enabled component on the node of a <see cref="HitArea"/> hears what the pointer does there. Each call is
/// optional.
/// </summary>
public interface IPointerListener
{
    void OnHover(bool over) { }

    /// <summary>The press, and its release wherever that happens.</summary>
    void OnPress(bool pressed) { }

    /// <summary>After a release over the pressed area, unless the press scrolled a list.</summary>
    void OnClick() { }

    /// <summary>The pointer moved, by design units, while pressing.</summary>
    void OnDrag(Vector2 delta) { }

    /// <summary>The pressing pointer left the area, or began to scroll a list.</summary>
    void OnDragOut() { }

    /// <summary>The pressing pointer came back.</summary>
    void OnDragOver() { }

    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches) { }
}
