namespace Landwright.Scenes;

/// <summary>The services that everything else stands on. They are created first and outlive every scene.</summary>
public static class CoreServices
{
    /// <summary>Components are created in this order, so callbacks and the configuration store come before their users.</summary>
    public static Node Build()
    {
        var services = new Node("Core services");
        services.Add(new MainThreadCall());
        services.Add(new PraseCloudConfig());
        services.Add(new TimeController());
        services.Add(new GameSettingsController
        {
            settings = Balance(),
            csv_mpLv = Table("battle-levels"),
            csv_mpCharLv = Table("character-levels"),
        });
        services.Add(new PlayerDataController());
        services.Add(new PriceController());
        services.Add(new EnergyController());
        services.Add(new TarvShopBuildingController());
        services.Add(new SessionController());
        services.Add(new UpGameTime());
        services.Add(new FlurryController());
        services.Add(new AppsFlyerController());
        services.Add(new GAController());
        services.Add(new SavingNotice());

        // It keeps its node alive, and with it all of these.
        services.Add(new VantlogController());
        return services;
    }

    /// <summary>Announces the configuration as it is created, so it comes after the store and the others that listen.</summary>
    public static Node BuildRemoteService()
    {
        var node = new Node("Remote service");
        node.Add(new RemoteServiceController());
        return node;
    }

    public static GameSettings Balance() => new()
    {
        i_levels = 16,
        l_scores = [0, 0, 2, 4, 8, 12, 18, 25, 35, 45, 55, 70, 85, 100, 115, 130, 140],
        l_coins = [0, 0, 1, 2, 3, 5, 8, 12, 17, 23, 30, 40, 50, 62, 75, 88, 100],
        f_totalAnimationTime = 0.17f,
        f_totalAnimationTime_reverse = 0.3f,
        f_totalAnimationTime_shuffle = 0.7f,
        i_cost_shuffle = 500,
        l_playerColors = [Palette.Coral, Palette.Blue, Palette.Green, Palette.Amber],
    };

    static string Table(string name) =>
        Assets.ReadText($"config/{name}.csv") ?? throw new FileNotFoundException($"There is no table of {name}.");
}
