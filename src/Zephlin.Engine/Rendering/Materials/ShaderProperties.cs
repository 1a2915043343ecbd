namespace Zephlin.Engine.Rendering;

/// <summary>The values of a shader's float uniforms, by name. Refilling it allocates nothing.</summary>
public sealed class ShaderProperties
{
    private readonly Dictionary<string, float> _values = [];

    public float this[string name]
    {
        get => _values[name];
        set => _values[name] = value;
    }

    public void Clear() => _values.Clear();

    public Dictionary<string, float>.Enumerator GetEnumerator() => _values.GetEnumerator();
}
