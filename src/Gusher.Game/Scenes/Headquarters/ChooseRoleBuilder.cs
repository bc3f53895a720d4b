/*
 * Builds the role choice window from the content's member list. Each member becomes a card whose
 * tap passes its position in that list to ChooseARole, and roleList is filled in the same order,
 * so one index means the same member on both sides. The member string also serves as node name,
 * and so as lookup path, which calls for distinct names. Once the tree exists, Build stores the
 * window, the cards, the confirm button and the settings panel in ChooseRole.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The role choice: a title, one card per member in a row (portrait and name; a tap chooses it and shows the
/// member's speech bubble above the card) and the confirm button, not usable until a card is chosen.
/// </summary>
public static class ChooseRoleBuilder
{
    public static readonly Vector2 WindowSize = new(1700f, 940f);
    public static readonly Vector2 CardSize = new(340f, 470f);

    private const float CardGap = 40f;

    /// <summary>The label of a member's line in the role choice.</summary>
    public static string TalkLabel(string member) => "Role.Talk." + member;

    public static ChooseRole Build(Transform parent, HeadquartersContent content, UISettingPanel settings)
    {
        var members = content.Members;
        // One card width per member and one gap between neighbours: four members give 4 * 340 + 3
        // * 40 = 1480, inside the window's 1700, while five would need 1860.
        var rowWidth = members.Count * CardSize.X + (members.Count - 1) * CardGap;
        var (choose, tree) = PopUpPanel.Build<ChooseRole>(parent, "ChooseRole", WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Role.Title", Place.At(Place.Top, new(0f, -40f), new(1400f, 100f)), UiTheme.TitleSize),
            new UiBox
            {
                Name = "Roles", Layout = Place.Centre(new(0f, -40f), new(rowWidth, CardSize.Y)), Stack = new UiStack(Vector2.Zero, Vector2.UnitX, CardGap),
                Children = [.. members.Select((member, i) => Card(member, () => panel.ChooseARole(i)))],
            },
            HeadquartersWindow.Foot(("Confirm", "Confirm", LevelSprites.ButtonBorrow, panel.ConfirmSelected)),
        ]);
        choose.win = tree.Object(PopUpPanel.WindowName);
        choose.roleList = [.. members.Select(member => tree.Object("Window/Roles/" + member))];
        // Buttons is the name HeadquartersWindow.Foot gives its row, and Confirm the name passed
        // to it above.
        choose.confirm = tree.Get<Button>("Window/Buttons/Confirm");
        choose.confirm.Interactable = false;
        choose.settingPanel = settings;
        return choose;
    }

    /// <summary>
    /// Describes one member's card. The golden frame and the bubble share one hidden box named
    /// ChooseRole.TalkName, so switching that single object marks the card and shows the words
    /// together; the name comes from ChooseRole so that both sides agree on it.
    /// </summary>
    private static UiNode Card(string member, Action choose) =>
        new UiButton
        {
            Name = member, Layout = Place.At(Place.Left, Vector2.Zero, CardSize), Sprite = HeadquartersSprites.RoleCard, OnClick = choose,
            Children =
            {
                new UiPicture { Name = "Head", Layout = Place.At(Place.Top, new(0f, -30f), new(260f, 260f)), Sprite = HeadquartersContent.PortraitOf(member), PassThrough = true },
                PanelPieces.Text("Name", HeadquartersContent.NameLabel(member), Place.At(Place.Bottom, new(0f, 60f), new(CardSize.X - 30f, 80f)), 44f),
                // Shown for the chosen member only: the card's golden frame and the member's words above it.
                new UiBox
                {
                    Name = ChooseRole.TalkName, Hidden = true,
                    Children =
                    {
                        new UiPicture { Name = "Frame", Layout = Place.Around(new Vector2(24f, 24f)), Sprite = HeadquartersSprites.RoleCardChosen, PassThrough = true },
                        new UiPicture
                        {
                            Name = "Bubble", Layout = Place.At(Place.Top, new(0.5f, 0f), new(0f, 20f), new(380f, 170f)), Sprite = HeadquartersSprites.RoleTalk, PassThrough = true,
                            Children = { new UiLabel { Name = "Text", Label = TalkLabel(member), Layout = Place.Fill(new Vector2(40f, 40f), new Vector2(0f, 8f)), FontSize = UiTheme.NoteSize, Color = UiTheme.NoteInk, PassThrough = true } },
                        },
                    },
                },
            },
        };
}
