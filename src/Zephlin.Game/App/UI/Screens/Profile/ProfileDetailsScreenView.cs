/*
 * Shows statistics as rows of a name and a value in a sheet of fixed width. SetParameters reuses
 * the row labels between calls: it adds those that are missing, fills one for each line and hides
 * the rest, so the list of labels grows but never shrinks.
 */
using Zephlin.Scripts.App.UI.Elements;

namespace Zephlin.Scripts.UI;

/// <summary>The pilot's statistics, a row to a line.</summary>
public sealed class ProfileDetailsScreenView : BaseScreenView
{
    private const float SheetWidth = 880;

    private readonly Button _returnButton = BackButton();
    private readonly Column _labelsContainer = new(Gap.Small);
    private readonly List<NameValueParameterLabelView> _labels = [];

    public ProfileDetailsScreenView()
        : base(UIRootContainerType.Popups) => Add(Sheet("Профиль", _returnButton, _labelsContainer, SheetWidth));

    public void Initialize(Context ctx) => OnClick(_returnButton, ctx.ReturnButtonCommand);

    public void SetParameters(IReadOnlyList<ProfileStatisticLine> lines)
    {
        EnsureLabelsCount(lines.Count);
        foreach (var (index, label) in _labels.Index())
        {
            // With 5 labels and 3 lines, the labels at 3 and 4 are hidden and keep their old text
            // until a line needs them again.
            label.Visible = index < lines.Count;
            if (label.Visible)
                label.SetText(lines[index].Name, lines[index].Value);
        }
    }

    public void EnsureLabelsCount(int count)
    {
        while (_labels.Count < count)
        {
            // Starts hidden, because it has no text until SetParameters gives it a line.
            _labels.Add(new NameValueParameterLabelView().Hidden());
            _labelsContainer.Add(_labels[^1]);
        }
    }

    public readonly record struct Context(ReactiveCommand ReturnButtonCommand);

    public readonly record struct ProfileStatisticLine(string Name, string Value)
    {
        /// <summary>
        /// A line without text still takes a visible label, which sets the groups of lines apart.
        /// </summary>
        public static ProfileStatisticLine Spacer => new("", "");
    }
}
