using Gusher.Engine.Core;

namespace Gusher.Game.LevelUi;

/// <summary>The level's settlement: accounts on tabbed pages, the profit, and the way back.</summary>
public sealed class UISettlePanel : Component
{
    public void Active()
    {
    }
}
