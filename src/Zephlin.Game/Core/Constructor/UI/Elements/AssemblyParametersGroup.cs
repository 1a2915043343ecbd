/*
 * Deals four caption-and-figure rows out over a chosen number of columns and refills them from an
 * assembly's stats. The Parameters table drives both steps: Initialize makes a row for each entry,
 * and UpdateParameters finds the row again by the same key. A row added under another key keeps
 * its text until Initialize destroys it.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The four figures by which assemblies are compared.</summary>
public sealed class AssemblyParametersGroup : Widget
{
    private static readonly (string Key, Func<DroneAssemblyStats, string> ValueOf)[] Parameters =
    [
        (Constants.MASS_PARAMETER_NAME, stats => stats.TotalMass.ToMassString()),
        ("Время работы", AssemblyTexts.FlightTime),
        ("Макс. скорость", AssemblyTexts.TopSpeed),
        ("Тяговооружённость", stats => StringExtensions.FormatTwr(stats.FlightStats.ThrustToWeightRatio)),
    ];

    private readonly Dictionary<string, NameValueParameterLabelView> _labels = [];
    private readonly Row _parametersContainer = new(Gap.Huge, Align.Start);

    public AssemblyParametersGroup(int columns = 1)
    {
        // There must be at least one column, because AddParameter takes a remainder by their
        // number.
        for (var i = 0; i < columns; i++)
            _parametersContainer.Add(new Column(Gap.Small).Grow());
        Add(_parametersContainer);
        Initialize();
    }

    /// <summary>Starts over with the four rows and no figures.</summary>
    public void Initialize()
    {
        foreach (var label in _labels.Values)
            label.Destroy();
        _labels.Clear();
        foreach (var (key, _) in Parameters)
            AddParameter(key, StringExtensions.MissingValue);
    }

    public void AddParameter(string key, string value)
    {
        var label = new NameValueParameterLabelView();
        label.SetText(key, value);
        var columns = _parametersContainer.Children;
        // The count is read before the label is registered, so with two columns rows 0 and 2 go to
        // the first and rows 1 and 3 to the second. A repeated key makes the dictionary throw.
        columns[_labels.Count % columns.Count].Add(label);
        _labels.Add(key, label);
    }

    public void UpdateParameters(DroneAssemblyData assembly)
    {
        var stats = assembly.GetStats();
        foreach (var (key, valueOf) in Parameters)
            _labels[key].SetText($"{key}:", valueOf(stats));
    }
}
