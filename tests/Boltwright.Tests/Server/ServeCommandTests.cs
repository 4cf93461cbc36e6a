/*
 * Runs the server as a separate process to check what cannot be seen from inside the test:
 * survival of a kill, what is logged, trust in a certificate and the exit code. Serve starts the
 * process and learns its address from the first line it prints; Kill ends it and returns its
 * remaining output. The field process holds the one running server, so Kill must come before a
 * second Serve. Both servers of a test use the same folder, which is how the second finds the data
 * of the first. One test starts the server in-process instead, to look at the exception.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Boltwright.Driver;
using Boltwright.Protocol;
using Boltwright.Server;
using Microsoft.Extensions.Configuration;

namespace Boltwright.Tests;

/// <summary>The server as a process of its own.</summary>
public sealed class ServeCommandTests : IDisposable
{
    private const string Server = "Boltwright.Server";

    private readonly TemporaryFolder folder = new();
    private Process? process;

    /// <summary>
    /// The process has to end before the folder goes, since it keeps its data there.
    /// </summary>
    public void Dispose()
    {
        Kill();
        folder.Dispose();
    }

    [Fact]
    public async Task All_that_was_acknowledged_outlives_a_kill_and_no_device_is_logged()
    {
        const string Device = "secret_device";
        // Port 0 lets the system choose a free port. The restarted server may get another one,
        // hence a second client.
        using var before = new HttpClient { BaseAddress = Serve("http://127.0.0.1:0") };
        var (_, checkIn) = await ScriptCall.CheckIn(Device).SendTo(before);
        ScriptCall[] calls =
            [ScriptCall.Score(Device, "Ann", 7), ScriptCall.Claim(Device), ScriptCall.Upload(Device, "Ann", level: 4, set: 1)];
        foreach (var call in calls)
            Assert.Equal((HttpStatusCode.OK, "1"), await call.SendTo(before));

        // A claim with a wrong check value, so that the search of the output covers a refused
        // request too.
        await ScriptCall.Claim(Device).With("vcode", "1").SendTo(before);
        // The kill gives the server no chance to save on the way out, so whatever it answered with
        // 1 must already be on disk.
        Assert.DoesNotContain(Device, Kill());

        using var after = new HttpClient { BaseAddress = Serve("http://127.0.0.1:0") };
        Assert.Contains(GameScripts.Fields(checkIn)[1], (await ScriptCall.CheckIn(Device).SendTo(after)).Text);
        Assert.Equal("Ann-7:Ann-7:0", (await ScriptCall.Board(Device).SendTo(after)).Text);
        // Refused because the claim made before the kill is remembered and its hour has not
        // passed.
        Assert.Equal("0", (await ScriptCall.Claim(Device).SendTo(after)).Text);
        Assert.StartsWith("4,1,Ann,", (await ScriptCall.Search("other", level: 4, set: 0).SendTo(after)).Text);
    }

    [Fact]
    public void The_game_uses_a_server_over_https_only_when_it_trusts_the_certificate()
    {
        var (certificate, key) = WriteCertificate();
        // Double underscores in environment variables stand for the colons of configuration keys,
        // so these set Kestrel's default certificate.
        var address = Serve(
            "https://127.0.0.1:0",
            ("Kestrel__Certificates__Default__Path", certificate),
            ("Kestrel__Certificates__Default__KeyPath", key));
        var script = $"""
            set LaunchedBefore True
            set SlotName0 Gun
            set SlotData0 {Journey.FirstGun}
            menu
            stored code
            press MainUse
            press SavesBox0
            press PlayPlay
            press Modes0
            visible MatchInvite
            """;

        string[] arguments = ["--server", address.ToString()];
        // SSL_CERT_FILE names the certificates that OpenSSL trusts. Both runs use the same script
        // and address, so this variable is the only difference between them.
        var trusting = Programs.Start(Programs.Driver, arguments, ("SSL_CERT_FILE", certificate)).Finish(script);
        var wary = Programs.Start(Programs.Driver, arguments).Finish(script);

        Assert.True(trusting.Output is [var code, "true"] && FriendCode.IsValid(code), string.Join('\n', trusting.Errors));
        // Without trust the game gets no code from the server, and the invitation button stays
        // hidden.
        Assert.Equal(["", "false"], wary.Output);
    }

    [Fact]
    public void Plain_http_is_not_served_beyond_loopback()
    {
        var (exitCode, _, errors) = Programs.Start(Server, ["--urls", "http://0.0.0.0:0", "--data-dir", folder.Path]).Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains("loopback only", Assert.Single(errors));
    }

    /// <summary>
    /// The third case has a harmless address in Urls and opens the wide one through Kestrel's own
    /// endpoints, so both sources must be checked.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:0", null)]
    [InlineData("http://*:0", null)]
    [InlineData("http://127.0.0.1:0", "http://[::]:0")]
    public async Task Plain_http_beyond_loopback_is_refused_before_anything_opens(string urls, string? endpoint)
    {
        var kestrel = new ConfigurationBuilder()
            .AddInMemoryCollection(endpoint is null ? [] : [KeyValuePair.Create("Endpoints:Open:Url", (string?)endpoint)])
            .Build();

        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            GameServer.StartAsync(new(folder.Path) { Urls = urls, Kestrel = kestrel }));

        Assert.Contains("loopback only", refusal.Message);
        // No data file means that the refusal came before the database was created.
        Assert.False(File.Exists(Path.Combine(folder.Path, GameServer.DataFile)));
    }

    private Uri Serve(string urls, params (string Name, string Value)[] environment)
    {
        process = Programs.Start(Server, ["--urls", urls, "--data-dir", folder.Path], environment);
        // Waits until the server prints its address. A null means that it ended without doing so,
        // and its error output then becomes the exception's message.
        var announcement = process.StandardOutput.ReadLine() ?? throw new IOException(process.StandardError.ReadToEnd());
        return new(announcement.Split(' ')[^1]);
    }

    /// <summary>Gives all that the server wrote.</summary>
    private string Kill()
    {
        // Taking the process out of the field lets Dispose call this again without harm. With
        // nothing running the result is an empty string. The address line is not included, because
        // Serve has already read it.
        using var killed = Interlocked.Exchange(ref process, null);
        killed?.Kill();
        killed?.WaitForExit();
        return killed?.StandardOutput.ReadToEnd() + killed?.StandardError.ReadToEnd();
    }

    private (string Certificate, string Key) WriteCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        // The game connects by IP address, and a client checks that against the certificate's
        // alternative names, not against its subject.
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=Boltwright test", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        // Starting a day early leaves room for clocks that differ.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        var files = (Certificate: Path.Combine(folder.Path, "certificate.pem"), Key: Path.Combine(folder.Path, "key.pem"));
        File.WriteAllText(files.Certificate, certificate.ExportCertificatePem());
        File.WriteAllText(files.Key, key.ExportPkcs8PrivateKeyPem());
        return files;
    }
}
