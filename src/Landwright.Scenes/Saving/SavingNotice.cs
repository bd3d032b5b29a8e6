namespace Landwright.Scenes;

/// <summary>Tells the player once when progress cannot be saved, and why, and once more when it can again.</summary>
sealed class SavingNotice : Component
{
    Node? shown;

    protected override void OnCreate() => Prefs.TroubleChanged += Tell;

    protected override void OnDestroy() => Prefs.TroubleChanged -= Tell;

    void Tell()
    {
        var (icon, key) = Prefs.Trouble switch
        {
            SaveTrouble.ReadOnly => (Icons.Alert, "saving_read_only"),
            SaveTrouble.DiskFull => (Icons.Alert, "saving_disk_full"),
            SaveTrouble.InTheWay => (Icons.Alert, "saving_in_the_way"),
            _ => (Icons.Tick, "saving_again"),
        };
        shown?.Destroy();
        shown = Node.AddChild(NoticeToast.Build(icon, key));
    }
}
