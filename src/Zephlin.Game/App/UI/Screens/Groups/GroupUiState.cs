namespace Zephlin.Scripts.UI;

/// <summary>The pilot's role in the group that is shown.</summary>
public enum GroupUiState
{
    NoGroup = 0,
    Member = 1,
    Curator = 2,
}
