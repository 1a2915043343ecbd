namespace Zephlin.Scripts.Framework.UI;

/// <summary>An option's value and the text that stands for it.</summary>
public sealed record MultipleSwitchOptionData(int Value, string Label);
