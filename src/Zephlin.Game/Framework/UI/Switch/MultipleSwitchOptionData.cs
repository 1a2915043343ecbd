namespace Zephlin.Scripts.Framework.UI;

public sealed record MultipleSwitchOptionData(int Value, string Label);
