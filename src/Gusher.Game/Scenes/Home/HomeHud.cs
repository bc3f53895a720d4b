using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Home;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Home;

/// <summary>What the town's head-up display holds that the manager refers to.</summary>
public sealed record HomeHud(
    RectTransform Infos,
    GameObject ShowButton,
    GameObject HideButton,
    Image Head,
    Image PrepHead,
    LocalizedText PlayerText,
    LocalizedText NameText,
    Text Coin,
    Text Oil,
    Text PrepCoin,
    Text PrepOil,
    Text Prosperity,
    GameObject Tips,
    AwayNote AwayNote);
