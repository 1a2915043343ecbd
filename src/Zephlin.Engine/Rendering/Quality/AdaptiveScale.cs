namespace Zephlin.Engine.Rendering;

/// <summary>Finds the largest share of the render scale at which the frame rate holds.</summary>
public sealed class AdaptiveScale
{
    private const int LowestTenths = 5;
    private const float SampleSeconds = 0.5f;
    private const float LateShare = 1.08f;
    private const float HitchSeconds = 0.25f;
    private const int ShortestPatience = 4;
    private const int LongestPatience = 120;

    private int _tenths = 10;
    private int _frames;
    private float _seconds;
    private int _samplesOnTime;
    private int _patience = ShortestPatience;
    private bool _wasJustRaised;

    public float Factor => _tenths / 10f;

    public void AddFrame(float seconds, int targetFrameRate)
    {
        // A load or a dragged window says nothing about the cost of the picture.
        if (seconds > HitchSeconds)
            return;

        _frames++;
        _seconds += seconds;
        if (_seconds < SampleSeconds)
            return;

        Judge(isLate: _seconds / _frames * targetFrameRate > LateShare);
        _frames = 0;
        _seconds = 0;
    }

    // A limited frame hides how much time it had to spare, so the way up is to try, and to wait longer after a failure.
    private void Judge(bool isLate)
    {
        if (_wasJustRaised)
            _patience = isLate ? Math.Min(_patience * 2, LongestPatience) : ShortestPatience;

        _samplesOnTime = isLate ? 0 : _samplesOnTime + 1;
        _wasJustRaised = _samplesOnTime >= _patience && _tenths < 10;
        if (_wasJustRaised)
        {
            _tenths++;
            _samplesOnTime = 0;
        }
        else if (isLate)
            _tenths = Math.Max(LowestTenths, _tenths - 1);
    }
}
