namespace Zephlin.Engine.Scenes;

/// <summary>A component that must know when its live object, or one above it, gets another parent.</summary>
internal interface IReparentListener
{
    void OnReparented();
}
