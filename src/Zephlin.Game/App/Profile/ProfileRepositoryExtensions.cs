using System.Globalization;

namespace Zephlin.Scripts.UserProfile;

public static class ProfileRepositoryExtensions
{
    /// <summary>The backend's id of whoever signed in last, or 0 while the profile still has its local id.</summary>
    public static int GetBackendUserId(this IProfileRepository profile) =>
        int.TryParse(profile.GetProfileInfo().Id, CultureInfo.InvariantCulture, out var id) && id > 0 ? id : 0;
}
