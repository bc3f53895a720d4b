using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Services.Adverts;

/// <summary>
/// The scene's rewarded-advert buttons: they can only be pressed while a rewarded advert is loaded. Each has a
/// child "FailWait" with the spinner shown while they wait.
/// </summary>
public sealed class AdBtnManager : Singleton<AdBtnManager>
{
    /// <summary>Designer-set; may be empty.</summary>
    public List<Button> BtnList = new();
}
