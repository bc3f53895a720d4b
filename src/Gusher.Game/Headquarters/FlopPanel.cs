using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>The card flop before a level; until it is open, the coming window stands for it and, as the flop does, opens the level start panel when closed.</summary>
public sealed class FlopPanel : Singleton<FlopPanel>
{
    public const string TitleLabel = "Coming.Flop";

    public void Active() => ComingPanel.Instance.Open(TitleLabel, () => MainManager.Instance.OpenGameStart());
}
