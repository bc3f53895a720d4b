using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the pause window, hidden: a dim backdrop that keeps the pointer from the level, and a window with the title,
/// the resume button, the button that leaves the level and a line saying what leaving costs.
/// </summary>
public static class UIPausePanelBuilder
{
    public const string TitleLabel = "Paused";
    public const string ResumeLabel = "Resume";
    public const string LeaveLabel = "Leave level";
    public const string LeaveNoteLabel = "Leaving ends the level without a settlement.";

    public static readonly Vector2 WindowSize = new(900f, 600f);

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 ButtonSize = new(540f, 120f);

    public static UIPausePanel Build(Transform canvas)
    {
        var root = UiBuilder.Element(canvas, "UIPausePanel", UiLayout.Stretch());
        root.GameObject.SetActive(false);
        var panel = root.GameObject.AddComponent<UIPausePanel>();
        UiBuilder.Panel(root.Transform, "Backdrop", Backdrop);

        var window = UiBuilder.Image(root.Transform, "Win", UiLayout.Center(Vector2.Zero, WindowSize), LevelSprites.PauseWindow);
        panel.win = window.GameObject;
        HudParts.Label(window.Transform, "Title", TitleLabel, UiLayout.Center(new Vector2(0f, 210f), new Vector2(740f, 100f)), 72f, HudParts.Ink, outlined: false);

        PanelParts.Button(window.Transform, "ResumeBtn", ResumeLabel, UiLayout.Center(new Vector2(0f, 60f), ButtonSize), LevelSprites.ResumeButton,
            panel.UnActive, 52f);
        PanelParts.Button(window.Transform, "BackMainBtn", LeaveLabel, UiLayout.Center(new Vector2(0f, -90f), ButtonSize), LevelSprites.LeaveButton,
            panel.BackMain, 52f);
        HudParts.Label(window.Transform, "LeaveNote", LeaveNoteLabel, UiLayout.Center(new Vector2(0f, -215f), new Vector2(860f, 70f)), 30f, HudParts.Ink,
            outlined: false);
        return panel;
    }
}
