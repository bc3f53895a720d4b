/*
 * Builds two rows of buttons, one anchored top right and one bottom right, each button calling a
 * method of the manager. The rows are separate trees on the same canvas, and their widths and
 * stack starts are worked out from the button sizes, so a button added to a row needs its count
 * changed there too. Only the task hint is handed back; the caller gets no handle on the buttons.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The headquarters' buttons on the screen's edges: settings, the sign-in calendar and the tasks (with its red hint)
/// along the top right; the level start and the challenges at the bottom right.
/// </summary>
public static class HeadquartersButtonsBuilder
{
    public static readonly Vector2 IconSize = new(130f, 130f);
    public static readonly Vector2 WideSize = new(380f, 130f);

    /// <summary>Builds the buttons for <paramref name="manager"/>; the task hint, hidden at first.</summary>
    public static GameObject Build(Transform canvas, MainManager manager)
    {
        // Three icons and two gaps make 3 * 130 + 60 = 450. The row is laid leftward from 450 - 65
        // = 385, the centre of the rightmost icon, so settings stands at the right edge, with
        // tasks at 225 and sign-in at 65.
        var top = UiTree.Build(canvas, new UiBox
        {
            Name = "TopButtons", Layout = Place.At(Place.TopRight, new(-30f, -30f), new(3f * IconSize.X + 60f, IconSize.Y)),
            Stack = UiStack.Leftward(new(3f * IconSize.X + 60f - IconSize.X / 2f, 0f), 30f),
            Children =
            {
                Icon("SettingBtn", LevelSprites.SettingsButton, manager.OpenSetting),
                Icon("TaskBtn", HeadquartersSprites.ButtonTasks, manager.OpenTask, new UiPicture
                {
                    Name = "TaskTips", Layout = Place.At(Place.TopRight, new(0.5f), new(-14f, -14f), new(40f, 40f)), Sprite = HeadquartersSprites.TaskTips,
                    Hidden = true, PassThrough = true,
                }),
                Icon("SignInBtn", HeadquartersSprites.ButtonSignIn, manager.OpenSignIn),
            },
        });
        UiTree.Build(canvas, new UiBox
        {
            Name = "BottomButtons", Layout = Place.At(Place.BottomRight, new(-30f, 30f), new(2f * WideSize.X + 30f, WideSize.Y)),
            Stack = new UiStack(new(WideSize.X / 2f, 0f), Vector2.UnitX, 30f),
            Children =
            {
                PanelPieces.PictureButton("ChallengeBtn", "Challenges", Place.At(Place.Left, new(0.5f), Vector2.Zero, WideSize), LevelSprites.ButtonAdvert, HeadquartersSprites.ButtonChallenge, manager.OpenChallenge, 44f),
                PanelPieces.PictureButton("StartBtn", "Start.Button", Place.At(Place.Left, new(0.5f), Vector2.Zero, WideSize), LevelSprites.ButtonBorrow, HeadquartersSprites.ButtonStart, manager.OpenGameStart, 48f),
            },
        });
        // The path starts below TopButtons, the root of this tree.
        return top.Object("TaskBtn/TaskTips");
    }

    private static UiButton Icon(string name, string sprite, Action onClick, params UiNode[] children) =>
        new() { Name = name, Layout = Place.At(Place.Left, new(0.5f), Vector2.Zero, IconSize), Sprite = sprite, OnClick = onClick, Children = [.. children] };
}
