using Gusher.Engine.Core;

namespace Gusher.Desktop.Host;

/// <summary>Draws one frame of what the engine holds. The host calls it between BeginDrawing and EndDrawing.</summary>
public interface IFrameRenderer
{
    void Draw(GameEngine engine);
}
