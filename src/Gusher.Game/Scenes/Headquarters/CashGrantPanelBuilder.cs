/*
 * Builds the cash grant window in two steps. PopUpPanel.Build first makes the panel and its node
 * tree, with the buttons tied to the panel's own methods; Build then finds nodes by path and
 * stores them in the panel's fields. A renamed node therefore needs its path changed as well.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>The headquarters' cash grant: its title and note, the cash advert, the debt clearing advert with its count, and close.</summary>
public static class CashGrantPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1100f, 640f);

    public static GetMoneyPanel Build(Transform parent)
    {
        var (grant, tree) = PopUpPanel.Build<GetMoneyPanel>(parent, nameof(GetMoneyPanel), WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Start.CashGrant", Place.At(Place.Top, new(0f, -50f), new(WindowSize.X - 120f, 100f)), UiTheme.TitleSize),
            PanelPieces.Text("Message", "Grant.Text", Place.Centre(0f, 110f, WindowSize.X - 140f, 140f), UiTheme.BodySize),
            AdvertOffer.Button("Loan.Grant", Place.Centre(new(-270f, -40f), LoanPageBuilder.AdvertButton), panel.ViewAd, 34f),
            LoanPageBuilder.ClearButton(panel.ViewAdToClearLoan, new(270f, -40f)),
            HeadquartersWindow.Foot(("Close", "Close", LevelSprites.ButtonCloseWindow, panel.UnActive)),
        ]);
        grant.win = tree.Object(PopUpPanel.WindowName);
        grant.adBtn = tree.Object($"Window/{AdvertOffer.ButtonName}");
        // ClearLoan and its Count child are named inside LoanPageBuilder.ClearButton, so this path
        // and the next one depend on that method's names.
        grant.clearBtn = tree.Object("Window/ClearLoan");
        grant.countText = tree.Text("Window/ClearLoan/Count");
        grant.countText.Content = "(0 / 2)";
        return grant;
    }
}
