namespace Quillfen.Content;

/// <summary>The services that have nothing to show.</summary>
static class Services
{
    /// <summary>Stand-ins for a store release's own values. With no ad units named, every offer pays at once.</summary>
    private static readonly KitSettings Kit = new()
    {
        AttributionToken = "attribution-token",
        SecondAttributionToken = "second-attribution-token",
        AdNetworkName = "local",
        AdKitKey = "ad-kit-key",
        FullAds = true,
    };

    public static SceneObject Build()
    {
        var services = new SceneObject("Services");
        Component[] all = [.. Bookkeeping(), .. Registries(), .. Reporting(services), .. Feedback()];
        foreach (var service in all)
            services.Add(service);
        return services;
    }

    private static Component[] Bookkeeping() =>
        [
            new SaveManager(),
            new DeleteOnLevelUpdated(),
            new OfflineTime(),
            new LevelManager(),
            new HarvestedCrystals(),
            new DropTable { _dropTableSettings = Loot.OfChests },
            new ReachedGoal { _requirements = [10, 20, 30] },
            new SpecialRegularEvent(),
        ];

    private static Component[] Registries() =>
        [
            new SpawnedPlayer(),
            new IsPlayerInTown(),
            new TownBuilder(),
            new UnlockedBuildings(),
            new UnlockedSpecifiedBuildings(),
            new BuildingsAvailableToPurchase(),
            new StorageBuildings(),
            // A worker has no room for stone, and would only crumble what the toll is paid from.
            new HarvestableCrystals { _exception = ResourceTypes.Stone },
            new WindowsManager(),
        ];

    private static Component[] Reporting(SceneObject services) =>
        [
            new AnalyticsEvents { _kitSettings = Kit },
            new OkrelKitInitialization { _kitSettings = Kit },
            new AttributionIntegration(),
            RemoteSettings(services.AddChild("Remote settings")),
            new MediationAds { _kitSettings = Kit },
            new LevelTotalTimeDuration(),
            new MilestoneTimestamp(),
            new QuestsMilestoneTimestamp(),
            new UpgradesMilestoneTimestamp(),
        ];

    /// <summary>Lines for a look at remote settings. They stand on no canvas, since nothing fills them in.</summary>
    private static RemoteConfigCheck RemoteSettings(SceneObject lines) =>
        new()
        {
            TextOne = lines.Add(new Label()),
            TextTwo = lines.Add(new Label()),
            TextThree = lines.Add(new Label()),
            TextFour = lines.Add(new Label()),
            TextFive = lines.Add(new Label()),
        };

    private static Component[] Feedback() =>
        [
            new HapticsWithTimer(),
            new ButtonClickAudio { _audio = Sfx.Of(Sounds.Click), _flyToTile = Sfx.Of(Sounds.Pay) },
            new ResourcePickupSound { _audio = Sfx.Of(Sounds.Pickup), _workerAudio = Sfx.Near(Sounds.Pickup) },
            new LightsaberSound { _audio = Sfx.Of(Sounds.Swing) },
            new Music { _prefab = Sfx.Looping(Tune.Loop), _playOnAwake = true },
        ];
}
