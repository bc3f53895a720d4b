using Gusher.Engine.Rendering;

namespace Gusher.Game.Scenes.Levels;

/// <summary>Where each kind of level picture is drawn: its sorting layer and its order within it.</summary>
public static class LevelSorting
{
    public const string Back = "Background";
    public const string World = SortingLayerList.DefaultLayer;
    public const string Front = "Foreground";

    // Background layer.
    public const int Sky = 0;
    public const int Horizon = 1;
    public const int Clouds = 2;

    // World layer: the underground below the cover, the cover, then everything on or above the ground.
    public const int Strata = -30;
    public const int Pocket = -20;
    public const int Cover = 0;
    public const int Clearing = 5;
    public const int Surface = 10;
    public const int Pipe = 20;
    public const int PipeOil = 21;
    public const int Bit = 22;
    public const int PipePreview = 23;
    public const int OilBlob = 24;
    public const int Building = 30;
    public const int Rig = 32;
    public const int Truck = 34;
    public const int Walker = 36;
    public const int Effect = 40;

    // Foreground layer: drag aids and weather over the whole scene.
    public const int Trash = 0;
    public const int Ghost = 10;
    public const int Marker = 20;
    public const int Weather = 30;
}
