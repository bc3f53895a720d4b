using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>Clips the elements below this one to its rectangle, for drawing and for pointer hits.</summary>
public sealed class RectMask : Component
{
}
