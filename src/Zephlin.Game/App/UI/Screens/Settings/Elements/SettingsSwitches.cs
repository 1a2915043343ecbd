using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

/// <summary>Shorthands for the selectors of the settings' tabs.</summary>
internal static class SettingsSwitches
{
    private static readonly MultipleSwitchOptionData[] NoYes = [new(0, "Нет"), new(1, "Да")];

    extension(MultipleSwitchView selector)
    {
        public void Offer(IReadOnlyList<MultipleSwitchOptionData> options, ReactiveCommand<int> changed)
        {
            selector.Initialize(changed);
            selector.SetOptions(options);
        }

        public void OfferYesNo(ReactiveCommand<bool> changed) =>
            selector.Offer(NoYes, selector.Command<int>(value => changed.Execute(value == 1)));

        public void ShowYesNo(bool isYes) => selector.SetValueWithoutNotify(isYes ? 1 : 0);
    }

    /// <summary>A stored value that no option has shows as its number.</summary>
    public static string LabelOf(this MultipleSwitchOptionData[] options, int value) =>
        Array.Find(options, option => option.Value == value)?.Label ?? $"{value}";
}
