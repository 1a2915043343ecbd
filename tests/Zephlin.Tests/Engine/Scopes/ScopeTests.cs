/*
 * Checks which services a scope starts, ticks and ends. An outer scope holds First and Failing, a
 * child scope holds Inner, and all write to one list. Frames drives their start and ticks, and
 * disposing the outer scope ends the child too.
 */
namespace Zephlin.Tests.Engine.Scopes;

public sealed class ScopeTests
{
    [Fact]
    public void Entry_points_belong_to_their_own_scope_and_children_end_first_even_if_one_fails()
    {
        using var game = TestGame.Empty().ExpectError("cannot end");
        List<string> calls = [];
        var outer = game.Host.Services.CreateChild(builder =>
        {
            // Registered once in the outer scope; Inner gets the same list through its parent.
            builder.Instance(calls);
            builder.EntryPoint<First>();
            builder.EntryPoint<Failing>();
        });
        var inner = outer.CreateChild(builder => builder.EntryPoint<Inner>());
        Assert.Equal(
            ["First", "Failing", "Inner"],
            inner.ResolveAll<IStartable>().Select(service => service.GetType().Name)
        );

        game.Frames();
        outer.Dispose();
        // Runs after the scopes have ended, so any further tick would show up in the list.
        game.Frames();

        // Ends run child first, then in reverse order of registration. Failing throws before it
        // can write an "end", and First still gets its turn.
        Assert.Equal(
            "start First, start Failing, start Inner, tick First, tick Failing, tick Inner, end Inner, end First",
            string.Join(", ", calls)
        );
    }

    private abstract class Service(List<string> calls) : IStartable, IFrameTick, IDisposable
    {
        public void Start() => calls.Add($"start {GetType().Name}");

        public void OnFrame() => calls.Add($"tick {GetType().Name}");

        public virtual void Dispose() => calls.Add($"end {GetType().Name}");
    }

    private sealed class First(List<string> calls) : Service(calls);

    private sealed class Inner(List<string> calls) : Service(calls);

    private sealed class Failing(List<string> calls) : Service(calls)
    {
        public override void Dispose() => throw new InvalidOperationException("cannot end");
    }
}
