namespace Quorvane.Vestro.Shared;

/// <summary>A training group. Valid ids are 1 or more.</summary>
/// <param name="Metadata">A text that the server keeps for the client without looking inside.</param>
public record struct GroupData(int Id, string? Name, string? Metadata, List<GroupData.ParticipantData>? Participants)
{
    /// <summary>A member of the group. More than one may be a curator.</summary>
    public record struct ParticipantData(UserData User, List<RecordData>? Records, bool IsCurator);
}
