using Windsock.Content.Services;

namespace Windsock.Rig;

/// <summary>The game's own banner and card where a player meets them, the test ads, and the services' developer scenes.</summary>
public sealed class ServicesSection : IGallerySection
{
    private const float NetworkStartSeconds = 5.5f;

    public IEnumerable<Take> Takes() =>
    [
        new Take("services/flight", ShootFlight),
        new Take("services/menu-card", ShootMenuCard),
        new Take("services/card-after", ShootCardsAfterFlights),
        new Take("services/reset-card", ShootResetCard),
        new Take("services/test-scene", ShootTestScene),
        new Take("services/catalogue-list", ShootCatalogueList),
    ];

    private static void ShootFlight(Studio studio)
    {
        FreeFlight.Start(studio.Game, nameof(Aircrafts.ailerontrainner), "bargteheide", byKeys: false);
        studio.Game.Run(NetworkStartSeconds);
        studio.Shot("banner");
        studio.Resize(1024, 768);
        studio.Shot("banner-4x3");
        KqTools.Ads.ShowFullAd(rewardKind: 1, amount: 1);
        studio.Game.Frame();
        studio.Shot("card-4x3");
    }

    // The second visit to the menu makes the second request, which is the first to be shown.
    private static void ShootMenuCard(Studio studio)
    {
        studio.Game.Open(SceneNames.Menu).Run(1);
        studio.Game.Open(SceneNames.Menu).Run(1);
        studio.Shot();
    }

    /// <summary>The card on the way back from a mission: balloons in a helicopter, a loop in a fighter, rings in the trainer.</summary>
    private static void ShootCardsAfterFlights(Studio studio)
    {
        (string Aircraft, MissionType Objective)[] flights =
            [("belli206", MissionType.Balloon), ("fighter_14", MissionType.Loop), ("ailerontrainner", MissionType.Ring)];
        foreach ((string aircraft, MissionType objective) in flights)
        {
            KqGameManager.currentAirplane = new DefinitionAirplane { name = aircraft };
            KqGameManager.currentMission = new DefinitionMission { missionTypes = [objective] };
            studio.Game.Open(SceneNames.Menu).Run(1);
            studio.Game.Open(SceneNames.Menu).Run(1);
            studio.Shot(aircraft);
            studio.Game.CloseFallbackCard();
        }
    }

    // The menu makes the first request and the fifth reset of the flight after it the second, which is shown.
    private static void ShootResetCard(Studio studio)
    {
        studio.Game.Open(SceneNames.Menu).Run(1);
        var mission = new DefinitionMission
        {
            name = "Mission_01",
            city = "bargteheide",
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        };
        FreeFlight.Start(studio.Game, nameof(Aircrafts.ailerontrainner), mission);
        for (int reset = 0; reset < 5; reset++)
        {
            studio.Game.Tap(Key.Space);
            studio.Game.Run(1.1f);
        }

        studio.Shot();
    }

    private static void ShootTestScene(Studio studio)
    {
        studio.Game.Open(KqToolsTest.SceneName).Run(NetworkStartSeconds);
        studio.Shot("no-fill");

        HeadlessGame game = studio.Adopt(new HeadlessGame(new Host { IsDebugBuild = true }));
        game.Open(KqToolsTest.SceneName).Run(NetworkStartSeconds);
        game.Click("Rewarded");
        game.Run(LocalVideoAdSdk.VideoSeconds / 2);
        studio.Shot("video");
        game.Run(LocalVideoAdSdk.VideoSeconds);
        studio.Shot("test-mode");
    }

    private static void ShootCatalogueList(Studio studio)
    {
        studio.Game.Open(CatalogueListScene.Name).Run(NetworkStartSeconds);
        foreach (Aircrafts aircraft in (Aircrafts[])[Aircrafts.cezna_182, Aircrafts.fighter_22])
        {
            studio.Game.Click($"{aircraft}");
            studio.Game.Run(1);
        }

        studio.Shot();
    }
}
