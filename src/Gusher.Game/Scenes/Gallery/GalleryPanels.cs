/*
 * Pairs each panel's name with a function that builds it under a given parent and returns the
 * action that opens it, which GalleryScene hands to GalleryOpener.
 */
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Prefabs;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>The panels the gallery shows, each built by its own builder and opened the way the game opens it.</summary>
public static class GalleryPanels
{
    /// <summary>
    /// Made once, yet no panel is built until its scene runs the entry's lambda.
    /// </summary>
    public static IReadOnlyList<GalleryPanel> All { get; } =
    [
        new("Loan", parent => UILoanPanelBuilder.Build(parent).Active),
        new("Pause", parent => UIPausePanelBuilder.Build(parent).Active),
        new("Settings", parent => SettingPanelBuilder.Build(parent).Active),
        new("Settle", parent => UISettlePanelBuilder.Build(parent).Active),
        new("UnlockForward", parent => UIUnlockForwardPanelBuilder.Build(parent).Active),
        new("UnlockProps", parent => OpensUnlockProps(parent, isCar: false)),
        new("UnlockTrucks", parent => OpensUnlockProps(parent, isCar: true)),
        .. HeadquartersPictureSheets.All,
    ];

    /// <summary>
    /// Active takes an argument here, so a lambda capturing isCar fits it to the parameterless
    /// Action.
    /// </summary>
    private static Action OpensUnlockProps(Engine.Core.Transform parent, bool isCar)
    {
        var panel = UIUnlockPropsPanelBuilder.Build(parent);
        return () => panel.Active(isCar);
    }
}
