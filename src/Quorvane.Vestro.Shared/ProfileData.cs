namespace Quorvane.Vestro.Shared;

/// <summary>The signed-in user as the server knows them, with their best times and groups.</summary>
public record struct ProfileData(UserData User, List<RecordData>? Records, List<GroupData>? Groups);
