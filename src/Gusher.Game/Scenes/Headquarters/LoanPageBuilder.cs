using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The bank's page of the city panel: the loan and rate sentences, − and + on either side of the cash the player will
/// have, the cash grant and debt clearing adverts (shown only when short of cash), and a note on repayment.
/// </summary>
public static class LoanPageBuilder
{
    public static readonly Vector2 StepButton = new(130f, 130f);
    public static readonly Vector2 AdvertButton = new(480f, 110f);

    // A round step button with its sign written on its face.
    private static UiButton Step(string name, string sign, Vector2 at, string sprite, Action onClick) =>
        new()
        {
            Name = name, Layout = Place.Centre(at, StepButton), Sprite = sprite, OnClick = onClick,
            Children = { PanelPieces.Overlay("Text", Place.Fill(new Vector2(0f, 8f), Vector2.Zero), 84f, UiTheme.Ink, content: sign, outlined: false) },
        };

    /// <summary>The page <paramref name="name"/>; its buttons call the loan <paramref name="loan"/> gives once built.</summary>
    public static UiNode Declare(string name, Func<Loan> loan) =>
        new UiBox
        {
            Name = name, Hidden = true,
            Children =
            {
                PanelPieces.Sentence("LoanCoin", 280f, 44f),
                PanelPieces.Sentence("Interest", 195f, 38f),
                Step("Reduce", "-", new(-330f, 60f), LevelSprites.ButtonReduce, () => loan().ReduceLoanCoin()),
                Step("Add", "+", new(330f, 60f), LevelSprites.ButtonAdd, () => loan().AddLoanCoin()),
                PanelPieces.Text("CashLabel", "Loan.Cash", Place.Centre(0f, 100f, 460f, 50f), UiTheme.NoteSize),
                new UiPicture
                {
                    Name = "CashPlate", Layout = Place.Centre(0f, 40f, 420f, 80f), Sprite = CitySprites.CashPlate,
                    Children = { PanelPieces.Overlay("Coin", Place.Fill(12f), 48f, Color.White) },
                },
                AdvertOffer.Button("Loan.Grant", Place.Centre(new(-270f, -120f), AdvertButton), () => loan().ViewAd(), 34f),
                ClearButton(() => loan().ViewAdToClearLoan()),
                PanelPieces.Text("Note", "Loan repaid at settlement", Place.Centre(0f, -250f, 1200f, 60f), UiTheme.NoteSize),
            },
        };

    public static Loan Bind(UiTree tree, string path)
    {
        var page = tree.Object(path);
        var loan = page.AddComponent<Loan>();
        loan.loanCoinText = tree.Text(path + "/LoanCoinBox/LoanCoin");
        loan.interestText = tree.Text(path + "/InterestBox/Interest");
        loan.addBtn = tree.Get<Button>(path + "/Add");
        loan.reduceBtn = tree.Get<Button>(path + "/Reduce");
        loan.adBtn = tree.Object($"{path}/{AdvertOffer.ButtonName}");
        loan.coinText = tree.Text(path + "/CashPlate/Coin");
        loan.clearBtn = tree.Object(path + "/ClearLoan");
        loan.countText = tree.Text(path + "/ClearLoan/Count");
        loan.loanCoinText.Direction = TextDirection.Auto;
        loan.interestText.Direction = TextDirection.Auto;
        return loan;
    }

    /// <summary>The debt clearing's advert button, its count of adverts watched under its caption.</summary>
    public static UiButton ClearButton(Action viewAd, Vector2? at = null)
    {
        var button = PanelPieces.Button("ClearLoan", "Loan.Clear", Place.Centre(at ?? new(270f, -120f), AdvertButton), LevelSprites.ButtonAdvert, viewAd, 34f);
        button.Children.Add(PanelPieces.Overlay("Count", Place.At(Place.Bottom, new(0f, -36f), new(300f, 44f)), 30f, UiTheme.Ink, content: "(0/2)", outlined: false));
        return button;
    }
}
