using Gusher.Engine.Core;

namespace Gusher.Game.Level;

/// <summary>Scatters the level's oil pockets at free random spots and records their total reserve.</summary>
public sealed class OilManager : Component
{
    public List<Oil> oilList = new();
    public List<Template> smallTemplateList = new();
    public List<Template> bigTemplateList = new();
    public int smallOilCount;
    public int bigOilCount;
    public float oilStorage;

    public void CreateOilList()
    {
        throw new NotImplementedException();
    }

    public void RandomCreateOil(Template template, float radius)
    {
        throw new NotImplementedException();
    }
}
