namespace Zephlin.Scripts.UI;

public readonly record struct OptionSelectionPopUpResult(OptionSelectionPopUpPayload Payload, int Value);
