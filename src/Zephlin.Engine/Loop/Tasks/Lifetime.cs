namespace Zephlin.Engine.Loop;

/// <summary>A cancellation that fires when its owner ends. It costs nothing until the token is asked for.</summary>
internal struct Lifetime
{
    private CancellationTokenSource? _source;

    public bool HasEnded { get; private set; }

    public CancellationToken Token => HasEnded ? new CancellationToken(true) : (_source ??= new()).Token;

    public void End()
    {
        HasEnded = true;
        if (_source is not null)
            Guarded.Call(_source, static source => source.Cancel());
    }
}
