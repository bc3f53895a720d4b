using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>The radar ghost: released underground, it cuts a growing patch out of the ground cover, then is paid for.</summary>
public sealed class Radar : Component
{
    public Button propBtn = null!;
    public GroundCoverStamp stamp = null!;
    public Text priceText = null!;
    public int price;
    public SpriteRenderer sprite = null!;
    public bool isCanRadar;
    public int level;

    protected override void OnEnable() => StampInit();

    public void StampInit()
    {
        throw new NotImplementedException();
    }

    /// <summary>The radar works only underground, at or below y = −1.</summary>
    protected override void Update()
    {
        isCanRadar = Transform.Position.Y <= -1f;
        sprite.Color = isCanRadar ? Color.White : Color.Red;
    }

    public void ExpandScope()
    {
        throw new NotImplementedException();
    }

    public void ShowPrice()
    {
        throw new NotImplementedException();
    }
}
