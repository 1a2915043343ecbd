namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>One of several equal shares of numbered things, for work that is spread over frames.</summary>
internal readonly record struct Slice(int Index, int Count)
{
    public static Slice Whole => new(0, 1);

    public bool IsLast => Index == Count - 1;

    public Slice Next => this with { Index = Index + 1 };

    public bool Holds(int number) => number % Count == Index;
}
