using System.Net.Sockets;
using System.Text;

namespace Kelbrin.Tests;

/// <summary>Plays the web site that the game calls, one request at a time, on loopback.</summary>
internal static class LoopbackSite
{
    /// <summary>Takes the caller that is waiting, reads until its request is whole, answers it and returns the request.</summary>
    public static string Answer(TcpListener site, Func<string, bool> isWhole, string reply)
    {
        using var caller = site.AcceptSocket();
        caller.ReceiveTimeout = 30_000;
        var (request, buffer) = ("", new byte[4096]);
        while (!isWhole(request) && caller.Receive(buffer) is > 0 and int count)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        caller.Send(Encoding.ASCII.GetBytes(reply));
        return request;
    }
}
