using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// The tutorial panel: the tutorial's own shop buttons (explorer, rig, truck) in the drawers' places for them,
/// a root covering the canvas with the tutorial layer with one speech bubble per step beside the mayor (the first with the button
/// that starts the lesson, the last with the way out), the pointing hand above everything, and the mayor himself.
/// </summary>
public static class GuidePanelBuilder
{
    public const string BubbleTextName = "Text";
    public const string StartButtonName = "Start";
    public const string LeaveButtonName = "Leave";

    /// <summary>The label of each step's bubble text; the step's number follows it.</summary>
    public const string BubbleLabel = "Guide bubble ";

    public const string StartLabel = "Guide start";
    public const string LeaveLabel = "Guide leave";

    /// <summary>
    /// Where the bubbles sit: right of the mayor once he has arrived, their tail at his head, in the sky over the
    /// right drawer (the tutorial has no right buyer), clear of the head-up display and of the middle of the field,
    /// where the lesson's rig, pipe and truck stand.
    /// </summary>
    public static readonly UiLayout BubbleLayout = UiLayout.Center(new Vector2(760f, 245f), new Vector2(390f, 270f));

    // The bubble's tail reaches out of its left side this far.
    private const float TailRoom = 24f;

    private static readonly Vector2 HandSize = new(110f, 110f);

    // The fingertip: the hand hangs below and right of the point it shows.
    private static readonly Vector2 HandPivot = new(0.25f, 0.9f);

    private static readonly UiLayout TextLayout = Place.Fill(new Vector2(32f + TailRoom, 36f), new Vector2(TailRoom / 2f, 0f));
    private static readonly UiLayout TextAboveButtonLayout = Place.Fill(new Vector2(32f + TailRoom, 104f), new Vector2(TailRoom / 2f, 40f));
    private static readonly UiLayout ButtonLayout = Place.At(Place.Bottom, new Vector2(TailRoom / 2f, 16f), new Vector2(300f, 72f));
    private static readonly UiLayout OnFace = Place.Fill(new Vector2(40f, 16f), new Vector2(0f, 3f));
    private const float TextSize = 28f;
    private const float ButtonTextSize = 30f;

    /// <summary>Builds the panel under <paramref name="parent"/>.</summary>
    /// <param name="parent">The level interface root, covering the canvas.</param>
    /// <param name="shopButton">Makes the tutorial's shop button of a kind in the shop's own place for that kind.</param>
    public static UIGuidePanel Build(Transform parent, Func<PropsType, DragSpawn> shopButton)
    {
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
        var guide = UiPanel.Root<UIGuidePanel>(parent, "UIGuidePanel", hidden: false);
        foreach (var type in LevelInterfaceBuilder.GuideOrder)
        {
            var button = shopButton(type).GameObject;
            button.SetActive(false);
            guide.propList.Add(button);
        }
        var tree = UiTree.Fill(guide.GameObject,
        [
            new UiBox { Name = "GuideCanvas", Hidden = true, Children = [.. Enumerable.Range(0, UIGuidePanel.LastStep + 1).Select(step => Bubble(step, guide))] },
            new UiPicture { Name = "Hand", Layout = Place.At(new Vector2(0.5f), HandPivot, Vector2.Zero, HandSize), Sprite = LevelSprites.GuideHand, PassThrough = true, Hidden = true },
        ]);
        guide.canvas = tree.Object("GuideCanvas");
        for (var step = 0; step <= UIGuidePanel.LastStep; step++) guide.talkList.Add(tree.Object("GuideCanvas/Talk" + step));
        guide.hand = tree.Object("Hand");
        guide.mayorAni = MayorBuilder.Build();
        return guide;
    }

    private static UiPicture Bubble(int step, UIGuidePanel guide)
    {
        var hasButton = step is 0 or UIGuidePanel.LastStep;
        var bubble = new UiPicture
        {
            Name = "Talk" + step, Layout = BubbleLayout, Sprite = LevelSprites.GuideBubble, PassThrough = true, Hidden = step != 0,
            Children = { PanelPieces.Overlay(BubbleTextName, hasButton ? TextAboveButtonLayout : TextLayout, TextSize, UiTheme.Ink, label: BubbleLabel + step, outlined: false) },
        };
        if (step == 0) bubble.Children.Add(Button(StartButtonName, StartLabel, guide.ToStep1));
        else if (step == UIGuidePanel.LastStep) bubble.Children.Add(Button(LeaveButtonName, LeaveLabel, guide.BackMain));
        return bubble;
    }

    private static UiButton Button(string name, string label, Action onClick) =>
        new()
        {
            Name = name, Layout = ButtonLayout, Sprite = LevelSprites.GuideButton, OnClick = onClick,
            Children = { PanelPieces.Overlay(BubbleTextName, OnFace, ButtonTextSize, Color.White, label: label) },
        };
}
