namespace Zephlin.Engine.Loop;

/// <summary>A component or entry point that runs before every physics step.</summary>
public interface IStepTick
{
    void OnStep();
}
