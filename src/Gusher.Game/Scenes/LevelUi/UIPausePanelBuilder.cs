using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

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

    private static readonly Vector2 ButtonSize = new(540f, 120f);

    public static UIPausePanel Build(Transform canvas)
    {
        // Down the window: the title (nudged up), the two buttons, the note on leaving.
        var (panel, tree) = PopUpPanel.Build<UIPausePanel>(canvas, "UIPausePanel", WindowSize, LevelSprites.PauseWindow, panel =>
        [
            Note("Title", TitleLabel, Place.Centre(0f, 10f, 740f, 100f), 72f),
            PanelPieces.Button("ResumeBtn", ResumeLabel, Place.Centre(Vector2.Zero, ButtonSize), LevelSprites.ResumeButton, panel.UnActive, 52f),
            PanelPieces.Button("BackMainBtn", LeaveLabel, Place.Centre(Vector2.Zero, ButtonSize), LevelSprites.LeaveButton, panel.BackMain, 52f),
            Note("LeaveNote", LeaveNoteLabel, Place.Centre(0f, 0f, 860f, 70f), 30f),
        ], backdrop: UiTheme.HaltBackdrop, windowName: "Win", closed: false, stack: UiStack.Down(new(0f, 200f), 30f));
        panel.win = tree.Object("Win");
        return panel;
    }

    private static UiLabel Note(string name, string label, UiLayout layout, float fontSize) =>
        new() { Name = name, Label = label, Layout = layout, FontSize = fontSize, PassThrough = true };
}
