using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The sedan in the street: once the tutorial is done it sparkles and shows the home town's prosperity, and a tap
/// drives it to the home town. It also decides what follows the welcome talk and an auction: the card flop, or the
/// level start panel while the tutorial is not done or a flop bonus waits.
/// </summary>
public sealed class Sedan : Component, IPointerDownHandler
{
    /// <summary>Designer-set.</summary>
    public ParticleEffect particle = null!;

    /// <summary>Designer-set: the prosperity badge's figure.</summary>
    public Text prosperityText = null!;

    public bool[] buildingArray = [];

    public HeadquartersContent content = HeadquartersContent.Default;

    protected override void Awake() => buildingArray = new bool[content.HomeBuildings];

    protected override void Start() => Init();

    public void Init()
    {
        if (MainManager.isGameGuide)
        {
            particle.GameObject.SetActive(true);
            prosperityText.GameObject.SetActive(true);
            prosperityText.Content = ProsperityCount().ToString(CultureInfo.InvariantCulture);
            return;
        }
        prosperityText.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>10 for each unlocked home-town building; a damaged list counts none.</summary>
    public int ProsperityCount()
    {
        if (SavedState.BuildingList.TryGet() is not { } stored) return 0;
        buildingArray = stored;
        return stored.Count(unlocked => unlocked) * content.ProsperityPerBuilding;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (MainManager.Instance.IsPointerOverGameObject() || !Engine.Input.GetMouseButton(0)) return;
        MainManager.Instance.ToHome();
    }

    public void OpenWin()
    {
        var manager = MainManager.Instance;
        if (!MainManager.isGameGuide || SavedState.Multiple.Exists) manager.gameStartPanel.OpenWindow();
        else manager.flopPanel.Active();
    }
}
