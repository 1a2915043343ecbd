namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>A free flight.</summary>
public sealed class SandboxEntryData : GameEntryData;
