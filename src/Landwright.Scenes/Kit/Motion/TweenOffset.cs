namespace Landwright.Scenes;

/// <summary>Moves its node relative to its place, which a layout may still set or change after the tween is declared.</summary>
sealed class TweenOffset : RangeTween<Vector2>
{
    public override Vector2 value
    {
        get => Place.Offset;
        set => Place.Offset = value;
    }

    RestingPlace Place => field ??= Node.Get<RestingPlace>() ?? Node.Add(new RestingPlace());

    protected override Vector2 ValueAt(float factor) => Vector2.Lerp(from, to, factor);

    // Shared by all of a node's offset tweens, so that one takes over from another instead of adding to it.
    sealed class RestingPlace : Component
    {
        Vector3 rest;
        Vector3? written;

        public Vector2 Offset
        {
            get;
            set
            {
                if (Node.LocalPosition != written)
                    rest = Node.LocalPosition;
                field = value;
                written = Node.LocalPosition = rest + new Vector3(value, 0);
            }
        }
    }
}
