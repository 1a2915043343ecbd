using System.Diagnostics.CodeAnalysis;
using Quorvane.Vestro.Shared;

namespace Zephlin.Scripts.Groups.Data;

/// <summary>A training group as the server last described it. It is replaced whole, never changed.</summary>
public sealed class GroupInfo
{
    public GroupInfo(GroupData data)
    {
        if (data.Id <= 0 || data.Participants is null)
            throw new InvalidOperationException("Invalid group response.");

        Id = data.Id;
        Name = data.Name ?? "";
        MetadataRaw = data.Metadata;
        MetadataIsValid = GroupMetadata.TryRead(MetadataRaw, out var metadata);
        Metadata = metadata;
        Participants =
        [
            .. data.Participants.Select(member => new GroupMemberInfo(member)).OrderBy(member => member.UserId),
        ];
        if (Participants.DistinctBy(member => member.UserId).Count() != Participants.Count)
            throw new InvalidOperationException("Duplicate group participant.");
    }

    public int Id { get; }

    public string Name { get; }

    /// <summary>In order of user id.</summary>
    public IReadOnlyList<GroupMemberInfo> Participants { get; }

    public string? MetadataRaw { get; }

    /// <summary>The default document when the raw text is blank or unreadable.</summary>
    public GroupMetadata Metadata { get; }

    public bool MetadataIsValid { get; }

    /// <summary>The metadata if it is readable and of this game's version. Screens go by this.</summary>
    public GroupMetadata? UsableMetadata =>
        MetadataIsValid && Metadata.Version == GroupMetadata.SupportedVersion ? Metadata : null;

    public GroupMemberInfo? FindMember(int userId) => Participants.FirstOrDefault(member => member.UserId == userId);

    public bool IsCurator(int userId) => FindMember(userId) is { IsCurator: true };

    public bool SameData([NotNullWhen(true)] GroupInfo? other) =>
        other is not null
        && (Id, Name, Participants.Count, MetadataRaw)
            == (other.Id, other.Name, other.Participants.Count, other.MetadataRaw)
        && Participants.Zip(other.Participants).All(pair => pair.First.SameData(pair.Second));

    public GroupMetadata GetMetadataCopyForEdit()
    {
        if (!GroupMetadata.TryRead(MetadataRaw, out var copy))
            throw new InvalidOperationException("Метаданные группы повреждены.");
        if (copy.Version != GroupMetadata.SupportedVersion)
            throw new InvalidOperationException(GroupMetadata.UnsupportedVersionError);
        return copy;
    }
}
