namespace Vantor.Playtest;

/// <summary>What one frame took, in milliseconds.</summary>
internal readonly record struct FrameTime(double Simulation, double Drawing)
{
    public double Whole => Simulation + Drawing;
}

/// <summary>Runs unpaced frames and times each until the graphics device has finished it.</summary>
internal sealed class FrameTimer : IDisposable
{
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly Func<double> clock;
    private readonly Action draw;
    private double drawing;

    public FrameTimer(GameWindow window, Func<double> clock)
    {
        this.clock = clock;
        this.window = window;
        renderer = new GlRenderer(window.Gl);
        draw = Draw;
    }

    public int DrawCalls => renderer.DrawCalls;

    public IReadOnlyCollection<ShaderVariant> Variants => renderer.Variants;

    public double Now => clock();

    public FrameTime RunFrame(GameHost host)
    {
        var start = Now;
        host.RunFrame(Time.FixedDelta, draw);
        return new FrameTime(Now - start - drawing, drawing);
    }

    /// <summary>Draws no scene at all, with the running game's bloom and CRT filter.</summary>
    public double DrawEmptyFrame()
    {
        var start = Now;
        renderer.Draw([], Screen.Width, Screen.Height);
        window.Gl.Finish();
        return Now - start;
    }

    public void SavePicture(string path)
    {
        Draw();
        Screenshot.SavePng(window, path);
    }

    public void Draw()
    {
        var start = Now;
        renderer.Draw(Screen.Width, Screen.Height);
        window.Gl.Finish();
        drawing = Now - start;
    }

    public void Dispose() => renderer.Dispose();
}
