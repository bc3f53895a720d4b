namespace Gusher.Desktop.Text;

/// <summary>The writing systems the game's seven languages need.</summary>
public enum FontScript
{
    Latin,
    Cyrillic,
    Arabic,
    Chinese,
}
