using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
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

    private static readonly UiLayout TextLayout = new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(TailRoom / 2f, 0f),
        new Vector2(-32f - TailRoom, -36f));
    private static readonly UiLayout TextAboveButtonLayout = new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(TailRoom / 2f, 40f),
        new Vector2(-32f - TailRoom, -104f));
    private static readonly UiLayout ButtonLayout = UiLayout.Anchored(new Vector2(0.5f, 0f), new Vector2(TailRoom / 2f, 16f), new Vector2(300f, 72f));
    private static readonly Color Ink = Color.FromHex("#2B2118");
    private const float TextSize = 28f;
    private const float ButtonTextSize = 30f;

    /// <summary>Builds the panel under <paramref name="parent"/>.</summary>
    /// <param name="parent">The level interface root, covering the canvas.</param>
    /// <param name="shopButton">Makes the tutorial's shop button of a kind in the shop's own place for that kind.</param>
    public static UIGuidePanel Build(Transform parent, Func<PropsType, DragSpawn> shopButton)
    {
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
        var root = UiBuilder.Element(parent, "UIGuidePanel", UiLayout.Stretch());
        var guide = root.GameObject.AddComponent<UIGuidePanel>();
        foreach (var type in LevelInterfaceBuilder.GuideOrder)
        {
            var button = shopButton(type).GameObject;
            button.SetActive(false);
            guide.propList.Add(button);
        }
        var layer = UiBuilder.Element(root.Transform, "GuideCanvas", UiLayout.Stretch()).GameObject;
        layer.SetActive(false);
        guide.canvas = layer;
        for (var step = 0; step <= UIGuidePanel.LastStep; step++) guide.talkList.Add(Bubble(layer.Transform, step, guide));
        guide.hand = Hand(root.Transform);
        guide.mayorAni = MayorBuilder.Build();
        return guide;
    }

    private static GameObject Bubble(Transform layer, int step, UIGuidePanel guide)
    {
        var bubble = UiBuilder.Image(layer, "Talk" + step, BubbleLayout, LevelSprites.GuideBubble);
        bubble.RaycastTarget = false;
        bubble.GameObject.SetActive(step == 0);
        var hasButton = step is 0 or UIGuidePanel.LastStep;
        Label(bubble.Transform, BubbleTextName, BubbleLabel + step, hasButton ? TextAboveButtonLayout : TextLayout, TextSize, Ink);
        if (step == 0) Button(bubble.Transform, StartButtonName, StartLabel, guide.ToStep1);
        else if (step == UIGuidePanel.LastStep) Button(bubble.Transform, LeaveButtonName, LeaveLabel, guide.BackMain);
        return bubble.GameObject;
    }

    private static void Button(Transform bubble, string name, string label, Action onClick)
    {
        var button = UiLook.Styled(UiBuilder.Button(bubble, name, ButtonLayout, onClick: onClick, sprite: LevelSprites.GuideButton));
        var onFace = new UiLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 3f), new Vector2(-40f, -16f));
        UiLook.Outlined(Label(button.Transform, BubbleTextName, label, onFace, ButtonTextSize, Color.White));
    }

    private static Text Label(Transform parent, string name, string label, UiLayout layout, float size, Color color)
    {
        var text = UiBuilder.Text(parent, name, label, layout, size, color: color);
        text.RaycastTarget = false;
        text.GameObject.AddComponent<LocalizedText>().label = label;
        return text;
    }

    private static GameObject Hand(Transform root)
    {
        var hand = UiBuilder.Image(root, "Hand", UiLayout.Center(Vector2.Zero, HandSize), LevelSprites.GuideHand);
        hand.RectTransform.Pivot = HandPivot;
        hand.RaycastTarget = false;
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
