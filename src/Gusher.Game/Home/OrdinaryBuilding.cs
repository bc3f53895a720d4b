using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Home;

/// <summary>
/// An ordinary building of the home town. Locked, it waits small under a lock sign that names the prosperity it
/// would bring; unlocked by an advert, it is built (a scaffold for a moment, then the building grows to its size)
/// and adds its prosperity to the town's. Its place among its siblings is its index in the stored flags.
/// </summary>
public sealed class OrdinaryBuilding : Component
{
    public GameObject model = null!;

    /// <summary>The lock overlay, hidden once unlocked.</summary>
    public GameObject canvas = null!;

    /// <summary>Designer-set.</summary>
    public int prosperity;

    public Text prosperityText = null!;

    /// <summary>The construction scaffold, shown while the building goes up.</summary>
    public GameObject ani = null!;

    public bool isUnlocked;

    /// <summary>Designer-set.</summary>
    public float constructionSeconds = 1.5f;

    public float growSeconds = 0.5f;

    public int Index => Transform.GetSiblingIndex();

    public void Init(bool isUnlock)
    {
        isUnlocked = isUnlock;
        if (isUnlock)
        {
            canvas.SetActive(false);
            HomeManager.Instance.prosperity += prosperity;
            model.Transform.LocalScale = Vector3.One;
            return;
        }
        prosperityText.Content = "+" + prosperity.ToString(CultureInfo.InvariantCulture);
    }

    public void OpenUnLockPanel()
    {
        if (isUnlocked) return;
        HomeManager.Instance.OpenUnlock(this);
    }

    /// <summary>
    /// Builds the building. Its flag is stored at once, so an advert watched is never lost to a scene left while
    /// the scaffold stands; the prosperity counts up when the building stands.
    /// </summary>
    public void Unlock()
    {
        if (isUnlocked) return;
        isUnlocked = true;
        HomeManager.Instance.SaveUnlockBuilding(Index);
        BackManager.Instance.PlaySound("Building", 1f);
        prosperityText.Transform.Parent!.GameObject.SetActive(false);
        ani.SetActive(true);
        Invoke(() =>
        {
            ani.SetActive(false);
            canvas.SetActive(false);
            BackManager.Instance.PlaySound("Success", 1f);
            model.Transform.DOScale(1f, growSeconds);
            HomeManager.Instance.ProsperityCount(prosperity);
        }, constructionSeconds);
    }
}
