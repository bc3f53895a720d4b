using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One of the city's five buildings. Tapped (not through the interface), or called by the welcome talk and the start
/// panel, it lights up and the mayor walks to its door; once he is there, and the welcome talk is over, its panel opens.
/// </summary>
public sealed class Building : Component, IPointerDownHandler
{
    public BuildingType type;

    /// <summary>Designer-set: the glow around the building while the mayor visits it.</summary>
    public GameObject highlight = null!;

    /// <summary>Designer-set: the mayor, walking by "Animator_Int" 0, standing by 1.</summary>
    public Animator mayor = null!;

    /// <summary>Designer-set: where the mayor stands at the door, in world x.</summary>
    public float doorX;

    public HeadquartersContent content = HeadquartersContent.Default;

    public const string PoseParameter = "Animator_Int";

    public void OnPointerDown(PointerEventData eventData)
    {
        if (MainManager.Instance.IsPointerOverGameObject() || !MainManager.isTalkGuide) return;
        AniShow();
    }

    public void AniShow()
    {
        highlight.SetActive(true);
        var walker = mayor.Transform;
        var distance = MathF.Abs(walker.Position.X - doorX);
        if (mayor.GetComponent<SpriteRenderer>() is { } look) look.FlipX = doorX < walker.Position.X;
        mayor.SetInteger(PoseParameter, 0);
        Tween.Kill(walker);
        walker.DOMoveX(doorX, distance / content.MayorSpeed).SetEase(Ease.Linear).SetTarget(walker).OnComplete(Arrived);
    }

    public void AniHide() => highlight.SetActive(false);

    private void Arrived()
    {
        mayor.SetInteger(PoseParameter, 1);
        if (MainManager.isTalkGuide) MainManager.Instance.OpenBuildingPanel((int)type);
    }
}
