namespace Zephlin.Engine.Loop;

/// <summary>What a tween does at the end of a pass.</summary>
public enum TweenRepeat
{
    Once,
    Restart,
    BackAndForth,
}
