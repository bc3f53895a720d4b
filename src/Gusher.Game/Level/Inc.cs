using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>A buyer company at one edge of the level: a drifting price per litre and the trucks assigned to it.</summary>
public sealed class Inc : Component
{
    public bool isLeft;
    public Button addBtn = null!;
    public Button reduceBtn = null!;
    public Text countText = null!;
    public Color btnColor = Color.White;
    public Image? addBtnImg;
    public Image? reduceBtnImg;
    public Text priceText = null!;
    public int unitPrice;
    public int targetPrice;
    public float timer;
    public bool isStart;
    public List<Car> carList = new();
    public Spend incSpend = null!;
    public Image status = null!;
    public string upSprite = "";
    public string downSprite = "";

    public void IncInit()
    {
        throw new NotImplementedException();
    }

    protected override void Update()
    {
        if (isStart) PriceChange();
    }

    public void PriceChange()
    {
        throw new NotImplementedException();
    }

    public int PriceByScene()
    {
        throw new NotImplementedException();
    }

    /// <summary>A price label: "$" and the dollars without trailing zeros ($0.8 for 80 cents, $1 for 100).</summary>
    public static string PriceLabel(int cents) => "$" + (cents / 100m).ToString("0.##", CultureInfo.InvariantCulture);

    public void AddCount()
    {
        throw new NotImplementedException();
    }

    public void ReduceCount()
    {
        throw new NotImplementedException();
    }

    public void BtnStatus()
    {
        throw new NotImplementedException();
    }

    public void SellOil(Car car)
    {
        throw new NotImplementedException();
    }

    /// <summary>Clears this buyer's ledger: earnings and litres sold.</summary>
    public void ClearData()
    {
        incSpend.spendList[0].price = 0;
        incSpend.spendList[1].price = 0;
    }

    public void GuideReady()
    {
        throw new NotImplementedException();
    }

    public void GuideStart()
    {
        throw new NotImplementedException();
    }
}
