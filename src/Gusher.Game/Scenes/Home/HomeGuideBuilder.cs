/*
 * Declares the mayor's talk as a tree of interface elements under a HomeGuidePanel, then fills the
 * panel's fields from that tree. Build makes one label per page through Page, which takes its text
 * key from PageLabel, and afterwards finds the same labels again by their name paths. The names in
 * the declaration and the paths in the lookups must therefore change together.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>
/// The mayor's tutorial: a clear cover over the town that takes every tap as "next", and the mayor's bubble beside
/// where he stops, holding one page per step (the first shown).
/// </summary>
public static class HomeGuideBuilder
{
    /// <summary>
    /// Drives both the making of the labels and the gathering of them; raising it to 5 would also
    /// need a text under the key "Home.Guide.4".
    /// </summary>
    public const int Pages = 4;

    public static readonly Vector2 BubbleSize = new(1000f, 300f);

    /// <summary>The label of a page of the mayor's talk.</summary>
    public static string PageLabel(int page) => "Home.Guide." + page;

    public static HomeGuidePanel Build(Transform parent, Animator mayor, HomeContent content)
    {
        // The panel is handed to the callback before its tree is declared, so the cover's click
        // can be bound to that very instance.
        var (panel, tree) = UiPanel.Build<HomeGuidePanel>(parent, nameof(HomeGuidePanel), hidden: false, panel =>
        [
            new UiButton { Name = "Cover", Styled = false, OnClick = panel.NextSetp, Then = cover => cover.GetComponent<Image>()!.Color = Color.Clear },
            new UiPicture
            {
                Name = "Talk", Layout = Place.Centre(250f, 40f, BubbleSize.X, BubbleSize.Y), Sprite = HeadquartersSprites.WelcomeBubble, Closed = true, PassThrough = true,
                Children =
                [
                    .. Enumerable.Range(0, Pages).Select(Page),
                    new UiLabel
                    {
                        Name = "Next", Label = "Home.Guide.Next", Layout = Place.At(Place.BottomRight, new(-50f, 24f), new(300f, 44f)), FontSize = UiTheme.NoteSize,
                        Color = UiTheme.NoteInk, Alignment = TextAlignment.MiddleRight, PassThrough = true,
                    },
                ],
            },
        ]);
        panel.content = content;
        panel.mayorAni = mayor;
        panel.talk = tree.Object("Talk");
        // Gathered in ascending order, "Talk/Page0" to "Talk/Page3", so an index in the list is
        // the page's number.
        panel.contentList = [.. Enumerable.Range(0, Pages).Select(page => tree.Object("Talk/Page" + page))];
        return panel;
    }

    /// <summary>
    /// Only page 0 starts visible, since Hidden is page &gt; 0.
    /// </summary>
    private static UiLabel Page(int page) =>
        new()
        {
            Name = "Page" + page, Label = PageLabel(page), Layout = Place.Fill(new Vector2(130f, 100f), new Vector2(10f, 18f)), FontSize = 38f, Color = UiTheme.NoteInk,
            PassThrough = true, Hidden = page > 0,
        };
}
