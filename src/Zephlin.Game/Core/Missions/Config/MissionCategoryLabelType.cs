namespace Zephlin.Scripts.Core.Missions;

/// <summary>What the tiles of a category say about the pilot's progress.</summary>
public enum MissionCategoryLabelType
{
    HideLabels = 0,
    ShowCompleted = 1,
    ShowRecordTime = 2,
}
