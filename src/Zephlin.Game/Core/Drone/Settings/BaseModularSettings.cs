namespace Zephlin.Scripts.Core;

/// <summary>The settings of something that can be switched off.</summary>
public abstract class BaseModularSettings
{
    public bool Enabled { get; set; }
}
