namespace Gusher.Game.Level;

/// <summary>One spending category and the amount gathered in it during the current level.</summary>
public sealed class PropsData
{
    public string name = "";
    public int price;
}
