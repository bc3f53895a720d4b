/*
 * Builds the challenges window and one MapChallenge for each of two maps, desert and sea. Slot
 * describes a map's nodes, PopUpPanel.Build turns them into objects, and only then can Entry
 * attach the MapChallenge component and fill its fields by path. Both methods derive the slot's
 * name from the MapType value, which is what lets the lookups meet the nodes. The start buttons go
 * to the panel's fields, while the texts inside an entry go to its MapChallenge.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The challenges window: a slot per map, each showing that its challenge opens once the map is completed, with
/// the map's challenge entry over it (hidden until unlocked: a tap on it shows its description and best result)
/// and its start button below, not usable until the map is completed; a close button.
/// </summary>
public static class ChallengePanelBuilder
{
    public static readonly Vector2 WindowSize = new(1300f, 860f);
    public static readonly Vector2 SlotSize = new(560f, 500f);

    public static (ChallengePanel Panel, MapChallenge Desert, MapChallenge Sea) Build(Transform parent, ChallengeTexts texts)
    {
        var (challenge, tree) = PopUpPanel.Build<ChallengePanel>(parent, "ChallengePanel", WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Challenges", Place.At(Place.Top, new(0f, -40f), new(1000f, 100f)), UiTheme.TitleSize),
            Slot(MapType.Desert, -300f, () => panel.ToChallenge(nameof(MapType.Desert))),
            Slot(MapType.Sea, 300f, () => panel.ToChallenge(nameof(MapType.Sea))),
            HeadquartersWindow.Foot(("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive)),
        ]);
        challenge.win = tree.Object(PopUpPanel.WindowName);
        // The desert's start button is kept in plainBtn. Start is a sibling of Entry, so it is
        // reached through the slot itself.
        challenge.plainBtn = tree.Get<Button>("Window/DesertSlot/Start");
        challenge.seaBtn = tree.Get<Button>("Window/SeaSlot/Start");
        challenge.plainBtn.Interactable = false;
        challenge.seaBtn.Interactable = false;
        return (challenge, Entry(tree, MapType.Desert, texts.Desert), Entry(tree, MapType.Sea, texts.Sea));
    }

    /// <summary>
    /// Describes one map's slot, centred x units from the window's middle. With slots 560 wide at
    /// -300 and 300, they span -580 to -20 and 20 to 580, which leaves 40 between them. Entry
    /// follows the nodes it lies over, and Start stands outside it, so hiding Entry leaves the
    /// button in place.
    /// </summary>
    private static UiNode Slot(MapType map, float x, Action start) =>
        new UiBox
        {
            Name = map + "Slot", Layout = Place.Centre(new(x, 45f), SlotSize),
            Children =
            {
                new UiPicture { Name = "Back", Sprite = HeadquartersSprites.ChallengeEntry, Color = new(1f, 1f, 1f, 0.5f), PassThrough = true },
                PanelPieces.Text("MapName", "Map." + map, Place.At(Place.Top, new(0f, -20f), new(SlotSize.X - 40f, 70f)), 48f),
                PanelPieces.Text("Locked", "Challenge.Locked", Place.Centre(0f, 40f, SlotSize.X - 60f, 200f), UiTheme.BodySize),
                new UiButton
                {
                    Name = "Entry", Sprite = HeadquartersSprites.ChallengeEntry, Hidden = true,
                    Children =
                    {
                        PanelPieces.Text("Name", "Map." + map, Place.At(Place.Top, new(0f, -20f), new(SlotSize.X - 40f, 70f)), 48f),
                        PanelPieces.Text("Explain", "Challenge.Explain", Place.Centre(0f, 50f, SlotSize.X - 60f, 190f), UiTheme.BodySize),
                        new UiLabel { Name = "Desc", Layout = Place.Centre(0f, 50f, SlotSize.X - 60f, 190f), FontSize = UiTheme.NoteSize, Hidden = true },
                        new UiLabel { Name = "MaxProfit", Content = "$0", Layout = Place.At(Place.Bottom, new(0f, 140f), new(SlotSize.X - 60f, 60f)), FontSize = 44f },
                    },
                },
                PanelPieces.Button("Start", "Challenge.Start", Place.At(Place.Bottom, new(0f, 24f), HeadquartersWindow.ButtonSize), LevelSprites.ButtonAdvert, start, 40f),
            },
        };

    private static MapChallenge Entry(UiTree tree, MapType map, LanguageTexts desc)
    {
        var path = $"Window/{map}Slot/Entry";
        var entry = tree.Object(path).AddComponent<MapChallenge>();
        entry.mapType = map;
        // Explain is shown with the entry from the start and Desc is hidden; both fill the same
        // rectangle, so showing the two at once would overlap their text.
        entry.descGameObject = tree.Object(path + "/Explain");
        entry.descText = tree.Text(path + "/Desc");
        entry.maxProfitText = tree.Text(path + "/MaxProfit");
        (entry.desc_en, entry.desc_cn, entry.desc_tw, entry.desc_ar, entry.desc_in, entry.desc_pt, entry.desc_ru) =
            (desc.En, desc.Cn, desc.Tw, desc.Ar, desc.In, desc.Pt, desc.Ru);
        // Added here and not in Slot, because the MapChallenge it calls does not exist until the
        // tree has been built.
        tree.Get<Button>(path).OnClick.AddListener(entry.InitInfo);
        return entry;
    }
}
