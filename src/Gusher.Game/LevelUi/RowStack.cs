using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.LevelUi;

/// <summary>
/// Stacks the shown child rows of its object from the top down, each at its own height, so that hiding a row
/// closes the gap it leaves. Rows are expected to be anchored along the top edge.
/// </summary>
public sealed class RowStack : Component
{
    /// <summary>Designer-set: the gap between two rows, in canvas units.</summary>
    public float spacing;

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var top = 0f;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child.GameObject.GetComponent<RectTransform>() is not { } row) continue;
            row.AnchoredPosition = row.AnchoredPosition with { Y = -top };
            top += row.SizeDelta.Y + spacing;
        }
    }
}
