/*
 * Tests the encrypted wallet calls: what a player stores comes back, and what is forged or
 * malformed leaves the balance alone. Caller builds sound requests, and the tests check the result
 * by loading and deciphering the wallet again.
 */
namespace Kelbrin.Server.Tests;

public sealed class WalletTests : ServerTest
{
    private const string Upload = "sync/data/upload";

    [Fact]
    public async Task A_wallet_starts_absent_and_then_holds_its_own_last_balance()
    {
        var (pea, bean) = (await Game.NewVisitor(), await Game.NewVisitor());
        Assert.Equal("""{"clientData":null}""", Game.Decipher(await Game.Load(pea))?.ToJsonString());

        await Game.Upload(pea, 100);
        await Game.Upload(bean, int.MaxValue);
        // Zero replaces 100, so the last upload wins even when it is lower, and 0 is kept apart
        // from an absent wallet.
        Assert.NotNull(Game.Decipher(await Game.Upload(pea, 0)));

        Assert.Equal("""{"clientData":{"wallet":{"gem":0}}}""", Game.Decipher(await Game.Load(pea))?.ToJsonString());
        Assert.Equal(int.MaxValue, await Game.Coins(bean));
    }

    [Fact]
    public async Task A_forged_broken_or_ownerless_upload_changes_nothing()
    {
        var id = await Game.NewVisitor();
        await Game.Upload(id, 70);
        // Each fault is built around a balance of 999, so one that got through would show against
        // the 70 stored before.
        var good = Game.Encipher(Caller.UploadJson(id, 999));
        HttpRequestMessage[] faulty =
        [
            WithHeader("s-encode-sign", new string('0', 32)),
            WithHeader("s-encode-sign", null),
            WithHeader("s-encode-timestamp", "1"),
            WithHeader("s-encode-v1", "s0000"),
            WithHeader("s-encode-rsa", null),
            WithHeader("s-encode-rsa", "not Base64"),
            WithHeader("s-encode-rsa", Convert.ToBase64String(new byte[256])),
            WithHeader("s-encode-rsa", Game.Wrap(new byte[5])),
            WithHeader("s-encode-rsa", Game.Wrap(new byte[16])),
            Game.Signed(Upload, good with { Body = "" }),
            Game.Signed(Upload, good with { Body = good.Body[..20] }),
            Game.Signed(Upload, Game.Encipher("null")),
            Game.Signed(Upload, Game.Encipher(Caller.UploadJson(id, null))),
            Game.Signed(Upload, Game.Encipher(Caller.UploadJson(id, 1.5))),
            Game.Signed(Upload, Game.Encipher(Caller.UploadJson(id, long.MaxValue))),
        ];

        // All faults get one and the same reply, which does not tell which check failed.
        foreach (var request in faulty)
            Assert.Equal(new Answer(null, 400, "", "The request could not be read."), await Game.Send(request));
        // These uploads are properly signed and enciphered, and only the account is unknown, hence
        // the different code.
        foreach (var stranger in new[] { null, "", "%", id[..^1] })
            Assert.Equal(1002204, (await Game.Upload(stranger, 999)).Code);
        Assert.Equal(70, await Game.Coins(id));

        // Builds a new request each time, since one can be sent only once. The header is changed
        // after signing, so a new timestamp no longer fits the signature; null leaves the header
        // out.
        HttpRequestMessage WithHeader(string name, string? value)
        {
            var request = Game.Signed(Upload, good);
            request.Headers.Remove(name);
            if (value is not null)
                request.Headers.Add(name, value);
            return request;
        }
    }
}
