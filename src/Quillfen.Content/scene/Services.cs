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
        Component[] all = [.. Bookkeeping(), .. Registries(), .. Reporting(), .. Feedback()];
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

    private static Component[] Reporting() =>
        [
            new AnalyticsEvents { _kitSettings = Kit },
            new OkrelKitInitialization { _kitSettings = Kit },
            new MediationAds { _kitSettings = Kit },
            new LevelTotalTimeDuration(),
            new MilestoneTimestamp(),
            new QuestsMilestoneTimestamp(),
            new UpgradesMilestoneTimestamp(),
        ];

    private static Component[] Feedback() =>
        [
            new HapticsWithTimer(),
            new ButtonClickAudio { _audio = Sfx.Of(Sounds.Click), _flyToTile = Sfx.Of(Sounds.Pay) },
            new ResourcePickupSound { _audio = Sfx.Of(Sounds.Pickup), _workerAudio = Sfx.Near(Sounds.Pickup) },
            new LightsaberSound { _audio = Sfx.Of(Sounds.Swing) },
            new Music { _prefab = Sfx.Looping(Tune.Loop), _playOnAwake = true },
        ];
}
