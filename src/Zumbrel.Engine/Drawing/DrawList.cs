using System.Runtime.InteropServices;

namespace Zumbrel.Engine.Drawing;

/// <summary>One frame, back to front. The engine fills it and a renderer draws it; it is reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = new(4096);

    public Vector2 CanvasSize { get; private set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Begin(Vector2 canvasSize, Color background)
    {
        commands.Clear();
        CanvasSize = canvasSize;
        Background = background;
    }

    public void Add(in DrawCommand command) => commands.Add(command);
}
