/*
 * Selects how Tween bends its progress: not at all, cubic or cosine.
 */
namespace Zephlin.Engine.Loop;

public enum Ease
{
    Linear,
    Out,
    InOut,
}
