namespace Zephlin.Scripts.UI;

/// <summary>The value that was picked, and the list that it was picked from.</summary>
public readonly record struct OptionSelectionPopUpResult(OptionSelectionPopUpPayload Payload, int Value);
