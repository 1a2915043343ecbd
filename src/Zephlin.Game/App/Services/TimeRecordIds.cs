/*
 * Maps a mission id to its record id by a prefix, and back: "m1" becomes "mission:m1". The prefix
 * must match case exactly, and a blank remainder counts as no mission.
 */
namespace Zephlin.Scripts.App.Services;

/// <summary>The ids under which missions' best times are stored.</summary>
public static class TimeRecordIds
{
    public const string MissionPrefix = "mission:";

    public static string GetMissionTimeRecordIdWith(string missionId) => MissionPrefix + missionId;

    public static bool TryGetMissionId(string? recordId, out string missionId)
    {
        missionId =
            recordId?.StartsWith(MissionPrefix, StringComparison.Ordinal) == true
                ? recordId[MissionPrefix.Length..]
                : "";
        return !string.IsNullOrWhiteSpace(missionId);
    }
}
