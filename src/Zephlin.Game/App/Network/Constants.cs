/*
 * Holds the request paths that FakeVestroHttpRequestSender matches against the end of a URL and
 * that VestroApiClient uses for its token refresh, so both sides share one spelling. The paths
 * carry no leading slash: the fake adds one before it compares, so a slash written here would make
 * it look for two.
 */
namespace Zephlin.Scripts.App.Network;

/// <summary>The names that the backend answers to.</summary>
public static class Constants
{
    /// <summary>The backend's endpoints, relative to the API path.</summary>
    public static class Endpoints
    {
        public const string SignIn = "Users/SignIn";
        public const string RefreshToken = "Users/RefreshToken";
        public const string GetProfile = "Users/GetProfile";
        public const string AddRecord = "Users/AddRecord";

        public static class Groups
        {
            public const string GetGroup = "Groups/GetGroup";
            public const string Create = "Groups/Create";
            public const string Join = "Groups/Join";
            public const string Update = "Groups/Update";
            public const string Leave = "Groups/Leave";
            public const string Delete = "Groups/Delete";
            public const string TransferCurator = "Groups/TransferCurator";
            public const string RemoveUser = "Groups/RemoveUser";
        }
    }
}
