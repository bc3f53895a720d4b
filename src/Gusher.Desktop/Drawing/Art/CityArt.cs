/*
 * Registers the city panel's frames, rows, stars and cash plate under their sprite names, then
 * derives a grey version of each tab building from the picture already in the registry.
 */
using Gusher.Game.Content;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of the city panel, the building panels and the cash grant, in the headquarters' look.</summary>
internal static class CityArt
{
    public static void Register(SpriteArtRegistry r)
    {
        r.Add(new WindowArt(Palette.Navy, Palette.Paper), CitySprites.Window)
            .Add(new TabArt(Palette.Navy, Palette.Paper), CitySprites.TabOn)
            .Add(new TabArt(Palette.Navy, Palette.PaperIdle), CitySprites.TabOff)
            .Add(new RowArt(Palette.White), CitySprites.Entry)
            .Add(new RowArt(Ink.Hex("#FFE3A3"), Palette.Safety), CitySprites.EntrySelected)
            .Add(new StarArt(Palette.Gold), CitySprites.StarLit)
            .Add(new StarArt(Ink.Hex("#B9AE95")), CitySprites.StarDark)
            .Add(new PanelArt(Ink.Alpha(Palette.Navy, 0.9f), 26f), CitySprites.CashPlate);
        // Building pictures must be registered before this runs: one that is not found is skipped
        // silently and gets no dimmed sprite.
        foreach (var building in CitySprites.TabBuildings)
        {
            if (r.TryGet(building, out var picture)) r.Add(new GreyArt(picture), CitySprites.Dimmed(building));
        }
    }
}
