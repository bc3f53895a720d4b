using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The city panel, one tab per building. Until the buildings' panels are open it shows the coming window for the
/// building asked for; the city hall's leads on to the auction and to the challenges, which are open.
/// </summary>
public sealed class SelectPanel : Singleton<SelectPanel>
{
    /// <summary>Designer-set.</summary>
    public ChallengePanel challengePanel = null!;

    /// <summary>The label of a building's name.</summary>
    public static string BuildingLabel(BuildingType type) => "Building." + type;

    public void OpenBuildingPanel(int type)
    {
        var building = Enum.IsDefined(typeof(BuildingType), type) ? (BuildingType)type : BuildingType.CityHall;
        if (building == BuildingType.CityHall)
        {
            ComingPanel.Instance.Open(BuildingLabel(building), null, ("Open auction", MainManager.Instance.OpenAuctionPanel), ("Challenges", OpenChallengePanel));
            return;
        }
        ComingPanel.Instance.Open(BuildingLabel(building));
    }

    public void OpenChallengePanel() => challengePanel.Active();

    public void UnActive()
    {
        if (ComingPanel.Instance.IsOpen) ComingPanel.Instance.UnActive();
    }
}
