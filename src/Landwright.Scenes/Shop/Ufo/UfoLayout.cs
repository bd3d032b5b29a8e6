namespace Landwright.Scenes;

/// <summary>The saucer, and its flight across the sky above the board.</summary>
static class UfoLayout
{
    const float FlightSeconds = 11;
    const float OffScreen = Screen.DesignWidth / 2 + 80;

    // Low enough to pass beneath the buttons down either side of a game or a stage, which it would otherwise cover.
    const float Altitude = 90;

    public static UfoController Build()
    {
        var saucer = Kit.Pressable(Kit.Picture("ufo", 132, 132)).Detached(() => UIController.Instance.Game_UFO());
        var finger = Kit.Icon(Icons.Finger, 64).At(44, -72);
        Idle.Bob(finger, 8, 0.7f);
        var craft = Group(Kit.Glow(190, Palette.Lemon.WithAlpha(0.5f)), Kit.Twinkles(170, 120), saucer, finger);
        var flight = Group(Idle.Bob(Group(Idle.Sway(craft, 7, 1.7f)), 26, 2.8f)).At(0, Altitude);

        // Under the side buttons, so that where a window is short enough for it to meet them they are still pressed.
        var layer = Kit.OnLayer(Layer.TopBar - 10, flight).Node;
        return layer.Add(new UfoController
        {
            anim = layer.Animations().Add("Play", Motion.Move(flight, new(OffScreen, 0), new(-OffScreen, 0)).Eased(Ease.Linear).Lasting(FlightSeconds)),
            go_ufo = flight,
            btn = saucer,
            go_finger = finger,
            sfx = layer.Add(new SoundSource { Loop = true, Volume = 0.6f }),
        });
    }
}
