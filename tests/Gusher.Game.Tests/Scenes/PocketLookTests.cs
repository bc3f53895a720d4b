using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenes;

public class PocketLookTests
{
    // The seabed is dark: pockets there are drawn with a rim of their own, and the sand keeps the plain ones.
    [Theory]
    [InlineData(LevelScenes.DesertName, LevelSprites.OilPocketSmall, LevelSprites.OilPocketBig)]
    [InlineData(LevelScenes.SeaName, LevelSprites.OilPocketSmallSea, LevelSprites.OilPocketBigSea)]
    [InlineData(LevelScenes.SeaChallengeName, LevelSprites.OilPocketSmallSea, LevelSprites.OilPocketBigSea)]
    [InlineData(LevelScenes.GuideName, LevelSprites.OilPocketSmall, LevelSprites.OilPocketBig)]
    public void Pockets_are_drawn_to_stand_out_from_the_ground_of_their_map(string scene, string small, string big)
    {
        var level = new LevelSceneHost(scene);
        level.Host.Step(2);

        var pictures = level.Engine.FindObjectsOfType<Oil>().Select(pocket => pocket.GetComponent<SpriteRenderer>()!.Sprite).Distinct().ToList();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Contains(picture, new[] { small, big }));
    }
}
