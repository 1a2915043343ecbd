/*
 * Carries the settings of one category, fixed once built; GetCategory can find it only if its Id
 * is not blank.
 */
namespace Zephlin.Scripts.Core.Missions;

/// <summary>A shelf of the missions lobby.</summary>
public sealed class MissionCategoryConfig
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public MissionCategoryLabelType LabelType { get; init; }
    public int OrderIndex { get; init; }
    public Color Color { get; init; }
}
