namespace Landwright.Scenes;

/// <summary>Scales its node down when its box is larger than the room, as a dialog may be in a wordy language.</summary>
sealed class ShrinkToFit(Box box, Vector2 room) : Component
{
    protected override void AfterUpdate()
    {
        var scale = new Vector3(Math.Min(1, Math.Min(room.X / box.Width, room.Y / box.Height)));
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
