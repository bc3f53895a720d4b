using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Scatters the level's oil pockets at free random spots and records their total reserve.</summary>
public sealed class OilManager : Component
{
    public const float SmallRadius = 0.8f;
    public const float BigRadius = 1.6f;
    public const float TopY = -1.5f;

    /// <summary>Random spots tried for one pocket before it is left out, so a crowded field never stalls the level.</summary>
    public const int MaxPlacementDraws = 200;

    public List<Oil> oilList = new();
    public List<Template> smallTemplateList = new();
    public List<Template> bigTemplateList = new();
    public int smallOilCount;
    public int bigOilCount;
    public float oilStorage;

    /// <summary>Creates the small pockets, then the big ones, each from a template not used before.</summary>
    public void CreateOilList()
    {
        oilStorage = 0f;
        CreateFrom(smallTemplateList, smallOilCount, SmallRadius);
        CreateFrom(bigTemplateList, bigOilCount, BigRadius);
    }

    /// <summary>
    /// Places a pocket from <paramref name="template"/> where no collider lies within <paramref name="radius"/>.
    /// When no such spot turns up in <see cref="MaxPlacementDraws"/> draws the pocket is left out and not counted.
    /// </summary>
    public void RandomCreateOil(Template template, float radius)
    {
        var manager = GameManager.Instance;
        for (var draw = 0; draw < MaxPlacementDraws; draw++)
        {
            // Redraws stay one unit further from the bottom edge than the first draw.
            var bottom = draw == 0 ? manager.StartPos.Y : manager.StartPos.Y + 1f;
            var x = Engine.Random.Range(manager.StartPos.X + 1f, manager.EndPos.X - 1f);
            var y = Engine.Random.Range(bottom, TopY);
            if (Engine.Physics.OverlapCircle(new Vector2(x, y), radius) != null) continue;
            Place(template, new Vector3(x, y, 0f));
            return;
        }
        Engine.Log.Warning($"no free spot for an oil pocket from \"{template.Name}\" after {MaxPlacementDraws} draws; the pocket is left out.");
    }

    private void CreateFrom(List<Template> templates, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            if (templates.Count == 0)
            {
                Engine.Log.Warning($"{count - i} oil pocket(s) asked for but no template is left; they are left out.");
                return;
            }
            var index = Engine.Random.Range(0, templates.Count);
            RandomCreateOil(templates[index], radius);
            templates.RemoveAt(index);
        }
    }

    private void Place(Template template, Vector3 position)
    {
        var created = GameObject.Instantiate(template, position, Transform);
        created.Transform.Rotation = 0f;
        created.Transform.LocalPosition = created.Transform.LocalPosition with { Z = 0f };
        var oil = created.GetComponent<Oil>()
            ?? throw new InvalidOperationException($"The oil pocket template \"{template.Name}\" has no Oil component.");
        oilList.Add(oil);
        oilStorage += oil.maxCapacity;
        SavedState.OilStorage.Set((int)(oilStorage / 1000f));
    }
}
