/*
 * Pins down rules of the fake server that other tests build on: how refresh tokens are spent, and
 * what members and curators may do. The tests act through the real VestroApiClient of a running
 * game and use FakeBackend to cause faults or inspect counts.
 */
using Zephlin.Scripts.App.Network;

namespace Zephlin.Tests.Game.App.Network;

public sealed class FakeBackendTests
{
    [Fact]
    public void A_lost_refresh_reply_spends_the_token_and_so_ends_the_session()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo with { Fps = 10 });
        var api = game.SignIn("pilot2").Wait(20).Resolve<VestroApiClient>();
        game.FakeBackend.DropNextRefreshResponse = true;

        // The server has taken the refresh token, but its reply is lost. After the two seconds in
        // which a failed refresh is not repeated, the same token is refused and the call is
        // cancelled. That makes two refresh requests.
        Assert.Equal("Connection failed.", game.Await(api.GetProfileAsync(default)).Error);
        Assert.ThrowsAny<OperationCanceledException>(() => game.Wait(2).Await(api.GetProfileAsync(default)));

        Assert.Equal(2, game.UntilText("Войдите снова").FakeBackend.RefreshRequestCount);
    }

    [Fact]
    public void A_member_has_none_of_a_curators_rights_and_a_group_ends_when_its_curator_leaves()
    {
        using var game = TestGame.InLobby(DriverOptions.Demo);
        var api = game.SignIn("heron").Resolve<VestroApiClient>();
        // Heron is a plain member of 1002, so the four curator actions fail. The last call reads
        // 1001, a group heron is not in.
        long[] statuses =
        [
            game.Await(api.UpdateGroupAsync(new(1002, "Моя"), default)).StatusCode,
            game.Await(api.DeleteGroupAsync(1002, default)).StatusCode,
            game.Await(api.TransferCuratorAsync(new(1002, 6), default)).StatusCode,
            game.Await(api.RemoveUserAsync(new(1002, 6), default)).StatusCode,
            game.Await(api.GetGroupAsync(1001, default)).StatusCode,
        ];
        Assert.All(statuses, status => Assert.Equal(403, status));
        // An account cannot be deleted while its group exists. Once coach leaves and 1002 ends,
        // deletion works, and the login is matched without regard to case.
        Assert.False(game.FakeBackend.DeleteUser("heron"));

        game.SwitchPilot("coach").Await(api.LeaveGroupAsync(1002, default));

        Assert.True(game.FakeBackend.DeleteUser("HERON"));
        // The new group gets 1003: the number of the ended group is not used again.
        Assert.Equal(1003, game.Await(api.CreateGroupAsync(new("А", "1", null), default)).Value.Group.Id);
    }
}
