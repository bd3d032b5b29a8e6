namespace Landwright.Platform.Graphics;

/// <summary>A plain backdrop whose colour is known at every point, so that it can run on past the picture's sides.</summary>
public interface IBackdrop
{
    /// <summary>The colour, with its alpha, at a point of the widget's own space.</summary>
    Color ColourAt(Vector2 point);
}
