/*
 * Joins frame rate, draw counters, memory and render scale into one text, rebuilt on every seventh
 * frame to keep it readable and cheap.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>The developer's figures of the renderer and of memory. It costs nothing while hidden.</summary>
public sealed class PerformancePanel : Widget
{
    private const int FramesUpdate = 6;
    private const double BytesPerMegabyte = 1 << 20;

    private readonly Label _text = new Label("", Theme.HudText).Wrapped();
    private RenderCounters _lastCounters;
    /// <summary>
    /// Starts at the limit so that the first frame already writes the text. After that, six frames
    /// are skipped and the seventh writes again.
    /// </summary>
    private int _passedFrames = FramesUpdate;

    public PerformancePanel() => Add(_text);

    public Camera? Camera { get; set; }

    protected override void OnFrame()
    {
        if (_passedFrames++ < FramesUpdate)
            return;

        _passedFrames = 0;
        _text.Text = FrameRate() + DrawStatistics() + Memory() + RenderScale();
    }

    /// <summary>
    /// Taken from the latest frame alone, in unscaled time, so a pause does not distort it: 0.02 s
    /// gives 50. A duration of zero shows a dash instead of dividing by it.
    /// </summary>
    private string FrameRate() =>
        Host.Clock.UnscaledDeltaTime is > 0 and var duration
            ? Invariant($"FPS:{MathF.Round(1 / duration):0} \n")
            : "FPS:- \n";

    private string DrawStatistics()
    {
        // When the renderer reports no draw calls, the last counters that had some are shown
        // again.
        var counters = _lastCounters = Host.Rendering.Counters.DrawCalls > 0 ? Host.Rendering.Counters : _lastCounters;
        return Invariant(
                $"Draw calls:{counters.DrawCalls} \nBatches:{counters.Instances} \nState changes:{counters.ShaderChanges} \n"
            ) + $"Tris:{Short(counters.Triangles)} \nVerts:{Short(counters.Vertices)} \n";
    }

    private static string Memory()
    {
        static string Line(string name, long bytes) => Invariant($"{name}:{bytes / BytesPerMegabyte:0.0}MB \n");

        // The managed heap, then the process's working set, then the machine's memory load as
        // recorded at the last garbage collection.
        return Line("Heap", GC.GetTotalMemory(forceFullCollection: false))
            + Line("Total", Environment.WorkingSet)
            + Line("System", GC.GetGCMemoryInfo().MemoryLoadBytes);
    }

    private string RenderScale()
    {
        var rendering = Host.Rendering;
        var quality = Host.Rendering.Quality;
        var multiplier = quality.AdaptiveScale ? rendering.AdaptiveFactor : 1;
        var buffers = rendering.BufferScale;
        // The three scales multiply: 0.8 with an adaptive factor of 0.5 and a buffer scale of 0.5
        // gives 0.2.
        var final = quality.RenderScale * multiplier * buffers;
        return Invariant($"RS:{quality.RenderScale:0.00} AP:{quality.AdaptiveScale}\nAP Mult:{multiplier:0.00}\n")
            + $"Cam Dyn:{(Camera ?? rendering.MainCamera)?.AllowsDynamicResolution ?? false}\n"
            + Invariant($"DRS:{buffers:0.00}x{buffers:0.00}\nFinal:{final:0.00}x{final:0.00}");
    }

    /// <summary>
    /// 999 stays as it is, 1500 becomes 1.5K and 2,500,000 becomes 2.5M.
    /// </summary>
    private static string Short(int count) =>
        count switch
        {
            > 999_999 => Invariant($"{count / 1e6:0.0}M"),
            < 1000 => Invariant($"{count}"),
            _ => Invariant($"{count / 1e3:0.0}K"),
        };
}
