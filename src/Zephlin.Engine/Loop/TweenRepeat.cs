/*
 * Decides whether Tween ends after one pass, starts over or reverses.
 */
namespace Zephlin.Engine.Loop;

public enum TweenRepeat
{
    Once,
    Restart,
    BackAndForth,
}
