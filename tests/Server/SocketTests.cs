/*
 * Runs whole games against a real web server on the loopback interface, and checks HttpTransport
 * against a bare listener. Play is one player's turn: it starts a server and a game, taps Enter,
 * runs the given steps and shuts both down. What carries over between turns is the folder on disk,
 * with the server's data and one data folder per player.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brackenvole.Desktop.Services;
using Brackenvole.Server;
using Brackenvole.Server.Host;
using Brackenvole.Tests.Arena;
using Microsoft.Extensions.Hosting;
using static Brackenvole.Playtest.Fixtures.ArenaTaps;

namespace Brackenvole.Tests.Server;

/// <summary>Games and their server over the loopback interface.</summary>
public sealed class SocketTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("brackenvole-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A process holds one game at a time, so the two take turns; and the server is started afresh for every turn.
    [Fact]
    public void Two_games_share_a_guild_until_its_leader_removes_the_other_for_good()
    {
        const int Leader = 1, Member = 2;
        Play(Leader, game => game.CreateGuild("voles"));
        Play(Member, game =>
        {
            game.JoinGuild(row: 0);
            game.TapThrough(Ranks, MemberTab);
            Assert.NotEmpty(ArenaScreenTests.Row(1));
            Assert.False(game.CanTap(RowButton(0)));
            // The button is out of a member's reach, so the request to remove the leader is sent
            // directly. The leader's next turn still finds her guild, so the server itself
            // refused.
            NBEventClient.instance!.KickOutMember(NBArenaModel.currentLB!.scores[0].playerID);
            game.Step();
        });
        Play(Leader, game =>
        {
            Assert.Equal("voles", NBArenaModel.strGuildName);
            game.TapThrough(Ranks, MemberTab);
            Assert.False(game.CanTap(RowButton(0)));
            game.TapThrough(RowButton(1), OK);
            Assert.NotEmpty(ArenaScreenTests.Row(0));
            Assert.Empty(ArenaScreenTests.Row(1));
        });
        Play(Member, game =>
        {
            Assert.True(game.Shows("You were removed"));
            game.TapThrough(Dismiss);
            game.JoinGuild(row: 0);
            Assert.True(game.Shows("has removed you"));

            game.TapThrough(Dismiss);
            NBEventClient.instance!.RegisterOrJoinGuild("voles");
            game.Wait(0.3);
            Assert.True(game.Shows("Failed to join the guild"));
            Assert.False(NBArenaModel.hasGuild());
        });
    }

    [Fact]
    public void Without_a_server_the_overlay_closes_and_the_log_holds_no_user_id()
    {
        // Port 0 lets the system pick a free port; reading the endpoint and then stopping the
        // listener leaves an address where nothing answers.
        using var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var options = new GameOptions { Save = new Save(), Server = $"{closed.LocalEndpoint}", Settings = { ["log"] = "true" } };
        closed.Stop();

        using var game = TestGame.Start(options);
        game.TapThrough(Enter);
        Assert.True(game.Shows(TextManager.Get(TimeToClose.NET_ERROR_TIPS)));
        Assert.True(game.CanTap(Enter));
        // Shows that the log did record the request, without which the absence of the id would
        // prove nothing.
        Assert.Contains(game.InfoLines, line => line.Contains(PROTOCOL.MAIN_INIT));
        Assert.DoesNotContain(game.InfoLines, line => line.Contains(Device.Id));
    }

    [Theory]
    [InlineData("200 OK", 2, true), InlineData("200 OK", HttpTransport.MaxReplyBytes + 1, false)]
    [InlineData("500 Broken", 2, false), InlineData(null, 0, false)]
    public async Task An_error_status_an_oversized_body_or_silence_fails_a_request(string? status, int length, bool succeeds)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var transport = new HttpTransport(status is null ? TimeSpan.FromSeconds(0.2) : HttpTransport.DefaultTimeout);
        var reply = transport.Send($"http://{listener.LocalEndpoint}/api?action=Arena.connect", "");
        // In the silent case the connection is not accepted, so the 0.2 second limit has to end
        // the request.
        using var client = status is null ? null : await listener.AcceptTcpClientAsync();
        // Padding with spaces makes the body exactly as long as the header says.
        var message = $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n{"{}".PadRight(length)}";
        // Not awaited, because the transport may give up on an oversized body before all of it is
        // written.
        _ = client?.GetStream().WriteAsync(Encoding.ASCII.GetBytes(message)).AsTask();
        Assert.Equal(succeeds, await Record.ExceptionAsync(() => reply) is null);
    }

    /// <summary>
    /// The locals are disposed in reverse, so the game ends before its server. A player's first
    /// turn starts from a level 12 save; later the folder exists and Save is null, so the game goes
    /// on with its own data. The port is known only after Start, hence the address is read from
    /// Urls.
    /// </summary>
    void Play(int player, Action<TestGame> turn)
    {
        using var server = new GameServer(Path.Combine(_folder, "server"));
        using var web = WebServer.Create(server, "http://127.0.0.1:0");
        web.Start();
        var folder = Path.Combine(_folder, $"player{player}");
        using var game = TestGame.Start(new GameOptions
        {
            DataFolder = folder,
            Save = Directory.Exists(folder) ? null : Save.AtLevel(12),
            Seed = player,
            Server = new Uri(web.Urls.Single()).Authority,
        });
        game.TapThrough(Enter);
        turn(game);
    }
}
