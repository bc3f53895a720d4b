using Gusher.Engine.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The drag marker that follows a dragged prop and the two trash areas that cancel a drop.</summary>
public sealed record DragAids(Point Point, GameObject LeftTrash, GameObject RightTrash);
