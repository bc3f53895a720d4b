using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using System.Numerics;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>Makes a tab of a tabbed window (the city panel's, the home town's detail panel's) a <see cref="BuildTab"/>: the building's picture at its left (dimmed while not chosen), its page, its caption and its two stands.</summary>
public static class BuildTabBuilder
{
    public static BuildTab Bind(UiTree tree, string tabPath, string picture, Vector2 iconSize, Engine.Core.GameObject page, float unselectedX, float selectedX, float captionLeft)
    {
        var tab = tree.Object(tabPath);
        var icon = UiTree.Build(tab.Transform, new UiPicture
        {
            Name = "Icon", Layout = Place.At(Place.Left, new(14f, 0f), iconSize), Sprite = CitySprites.Dimmed(picture), PassThrough = true,
        }).Root.GetComponent<Image>()!;
        var buildTab = tab.AddComponent<BuildTab>();
        buildTab.icon = icon;
        buildTab.iconList = [CitySprites.Dimmed(picture), picture];
        buildTab.panel = page;
        buildTab.titletext = tree.Text(tabPath + "/Text");
        var caption = buildTab.titletext.GameObject.GetComponent<RectTransform>()!;
        caption.OffsetMin = caption.OffsetMin with { X = captionLeft };
        buildTab.background = tab.GetComponent<Image>();
        buildTab.backgroundList = [CitySprites.TabOff, CitySprites.TabOn];
        buildTab.unselectedX = unselectedX;
        buildTab.selectedX = selectedX;
        return buildTab;
    }
}
