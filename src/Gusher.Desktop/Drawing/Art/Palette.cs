using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The colours the art shares: warm sand and sun for the desert, cool blues for the sea, the two buyers' brands.</summary>
internal static class Palette
{
    public static readonly Color Oil = Ink.Hex("#1B1A22");
    public static readonly Color OilSheen = Ink.Hex("#4A3F66");
    public static readonly Color Steel = Ink.Hex("#8E99A6");
    public static readonly Color DarkSteel = Ink.Hex("#4E5865");
    public static readonly Color Rust = Ink.Hex("#B5502E");
    public static readonly Color Safety = Ink.Hex("#F2A23A");
    public static readonly Color Cream = Ink.Hex("#F3EBDD");
    public static readonly Color Ink900 = Ink.Hex("#2B2118");
    public static readonly Color White = Ink.Hex("#FFFFFF");
    public static readonly Color Glass = Ink.Hex("#9FD8F0");
    public static readonly Color Go = Ink.Hex("#4CBF5A");
    public static readonly Color Stop = Ink.Hex("#E0483A");
    public static readonly Color Gold = Ink.Hex("#F6C243");
    public static readonly Color Skin = Ink.Hex("#F1C29A");

    /// <summary>The interface's frame colour: the head-up display's plates, the windows' frames, the drawers.</summary>
    public static readonly Color Navy = Ink.Hex("#2B3A55");

    /// <summary>The head-up display's buttons: the frame colour a little lighter, so they stand out from its plates.</summary>
    public static readonly Color NavyButton = Ink.Hex("#3B5684");

    /// <summary>The paper of windows and chosen tabs.</summary>
    public static readonly Color Paper = Ink.Hex("#F6EFDD");

    /// <summary>A tab not chosen: a cool paper behind the chosen one.</summary>
    public static readonly Color PaperIdle = Ink.Hex("#D6E2EE");

    /// <summary>A field set into the paper for a line of text.</summary>
    public static readonly Color Field = Ink.Hex("#FFFBF2");

    /// <summary>The left buyer's brand: a crimson company.</summary>
    public static readonly Color LeftBrand = Ink.Hex("#D64541");

    /// <summary>The right buyer's brand: a blue company.</summary>
    public static readonly Color RightBrand = Ink.Hex("#2F80C8");

    /// <summary>A truck no buyer has hired.</summary>
    public static readonly Color FreeTruck = Ink.Hex("#E9B949");
}
