/*
 * Builds the HUD on a root object, passing the results of each step to the next. The screen's
 * regions come first, then the panels, lever, strip and buttons, then the reset component that
 * refers to nearly all of them. Missions, hints and dialogs follow, and links back to parts built
 * earlier are set once the dialogs exist.
 */
using Windsock.Content.Cockpits;
using Windsock.Content.Missions;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the flight HUD and wires its parts to each other.</summary>
public static class HudTemplate
{
    public static void Build(SceneObject root, ConfigControl firstRunChoice)
    {
        root.Add<HUDClickManager>();
        var screen = new HudScreen(root);

        // Comes before the lever and the replay button, which take its engine display and its
        // tabs.
        var panels = new SidePanels(screen);
        HUDThrottle throttle = ThrottleLever.Build(screen, panels.Engine);
        var strip = new InfoStrip(screen);
        UiButton reset = AddResetButton(screen);
        // Reset, replay and extra are added to the action row in this order. The time button and
        // tabs are passed as the replay's resting controls.
        RewindButton replay = ReplayControl.Build(screen, reset, [strip.TimeButton, .. panels.Tabs]);

        // Not on the button, which a replay hides: the crash timer has to find the reset then too.
        ResetAirplane resetter = root.Add(new ResetAirplane
        {
            thisButton = reset,
            joyLeft = screen.LeftStick.Stick,
            joyRight = screen.RightStick.Stick,
            tabs = panels.Bar,
            hudControl = panels.Controls,
            hudcamera = panels.Cameras,
            hudEngine = panels.Engine,
            hudLights = panels.Lights,
            hudAutoPilot = panels.AutoPilot,
            hudExtra = AddExtras(screen),
            hudThrottle = throttle,
            hudInfoMinimap = strip.Info,
            camerafollowMinimap = strip.MiniCamera,
            rewindButton = replay,
        });
        reset.Clicked += () => resetter.Reset(destroyed: false);
        InstrumentStrip.Fit(screen);

        MissionController mission = MissionPanels.Build(screen.Objectives, screen.Dialogs);
        (mission.joy3dLeft, mission.joy3dRight) = (screen.LeftStick.Model, screen.RightStick.Model);
        ChaseViewOffer.Fit(screen, panels.Cameras);
        Coach.Fit(screen, mission);
        // Signs are named by text, and "Wrecked" and "SteeringHint" match the names given where
        // those are built, so a rename must be made in both places.
        OneTipAtATime.Fit(screen, "Wrecked", "SteeringHint", "ChaseView", "Coach");

        ControlPanelFirstConfig firstRun = FlightDialogs.FirstRun(screen, firstRunChoice);
        PauseScript pause = FlightDialogs.Pause(screen);
        // Set this late because the panels are built before the first-run dialog.
        panels.Controls.painelConfigControl = firstRun.Owner;
        strip.Info.PauseMenu = pause.Owner;
        // Comes last because it needs the strip, both dialogs and the mission's description panel.
        root.Add(new DeviceBackButtonInGame
        {
            hudInfo = strip.Info,
            pauseSC = pause,
            leaveGamePanel = pause.leavepanel,
            firstRunChooser = firstRun,
            panelDescription = mission.panelDescription,
        });
    }

    private static UiButton AddResetButton(HudScreen screen)
    {
        UiImage sign = screen.Notices.Advice("Wrecked", "Wrecked", "Click RESET or press Space to fly again").Hidden();
        // The notice component sits on the root, not on the sign it controls, which starts hidden.
        screen.Root.Add(new WreckNotice { sign = sign.Owner });

        // The slot keeps the button's place in the row while a replay hides it.
        UiRect slot = screen.Actions.Box("Reset").Sized(HudWidgets.TileWidth, HudWidgets.TileHeight);
        return slot.ActionTile("btnReset", Icons.Reset, "RESET").WithKeyHint("Space");
    }

    private static HUDExtra AddExtras(HudScreen screen)
    {
        // Starts hidden. It is the only entry in btnExtra, hence index 0 below, and switching it
        // on or off makes the same call.
        UiToggle button = screen.Actions.ToggleTile("btnExtra", HudArt.Extra, "EXTRA").Hidden();
        HUDExtra extras = screen.Root.Add(new HUDExtra { btnExtra = [button] });
        button.Changed += _ => extras.clicked(0);
        return extras;
    }
}
