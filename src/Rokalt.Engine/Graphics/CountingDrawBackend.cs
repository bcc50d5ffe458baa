namespace Rokalt.Engine;

/// <summary>Draws nothing; counts what it was given. The headless default, and the benchmarks' backend.</summary>
public sealed class CountingDrawBackend : IDrawBackend
{
    public int frames { get; private set; }
    public int quads { get; private set; }
    public int texts { get; private set; }
    public int clips { get; private set; }
    public int commands { get; private set; }

    /// <summary>When set, the last list is copied here for tests to read.</summary>
    public List<DrawCommand>? keep;

    public void submit(DrawList list)
    {
        frames++;
        quads = texts = clips = 0;
        var span = list.commands;
        commands = span.Length;
        keep?.Clear();
        foreach (ref readonly var c in span)
        {
            switch (c.kind)
            {
                case DrawKind.Quad: quads++; break;
                case DrawKind.Text: texts++; break;
                case DrawKind.PushClip: clips++; break;
            }
            keep?.Add(c);
        }
    }
}
