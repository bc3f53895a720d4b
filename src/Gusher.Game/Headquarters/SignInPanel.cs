using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>The seven-day sign-in calendar; until it is open, the coming window stands for it.</summary>
public sealed class SignInPanel : Singleton<SignInPanel>
{
    public const string TitleLabel = "Coming.SignIn";

    public void Active() => ComingPanel.Instance.Open(TitleLabel);
}
