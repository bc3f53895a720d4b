/*
 * Registers the home town's pictures, adding a grey twin for the working buildings and the
 * controls by wrapping the same art object in GreyArt.
 */
using Gusher.Game.Content;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of the home town's own pictures; the rest it shows are the headquarters' and the levels'.</summary>
internal static class HomeArt
{
    public static void Register(SpriteArtRegistry r)
    {
        var working = new ISpriteArt[] { new ExtractionArt(), new SmelterArt(), new ExchangeArt() };
        r.Add(new ScaledArt(new HomeHillArt(), 0.5f), HomeSprites.Hill)
            .Add(new LockSignArt(), HomeSprites.LockSign)
            .Add(new ScaffoldArt(), HomeSprites.Scaffold)
            .Add(new CollectBubbleArt(), HomeSprites.CollectBubble);
        // The array's order must match HomeSprites.WorkingBuildings, since the index alone pairs
        // art with name: index 1 gives the smelter its normal and dimmed names.
        for (var i = 0; i < working.Length; i++)
        {
            r.Add(working[i], HomeSprites.WorkingBuildings[i]);
            r.Add(new GreyArt(working[i]), CitySprites.Dimmed(HomeSprites.WorkingBuildings[i]));
        }
        // The index becomes the house's kind, for which HouseArt has six colour pairs, 0 to 5.
        for (var i = 0; i < HomeSprites.Houses.Count; i++) r.Add(new HouseArt(i), HomeSprites.Houses[i]);
        Control(r, new SquareButtonArt(Palette.NavyButton, ButtonSymbol.ArrowLeft), HomeSprites.BackButton);
        Control(r, new StepButtonArt(Palette.Go, plus: true), HomeSprites.PlusButton);
        Control(r, new StepButtonArt(Palette.Safety, plus: false), HomeSprites.MinusButton);
    }

    private static void Control(SpriteArtRegistry r, ISpriteArt art, string name)
    {
        r.Add(art, name);
        r.Add(new GreyArt(art), GreyArt.NameOf(name));
    }
}
