using System.Text.Json.Nodes;

namespace Kelbrin.Server.Tests;

/// <summary>A reply without its timestamp, so that two refusals can be compared whole.</summary>
public sealed record Answer(JsonNode? Data, int Code, string Description, string Message)
{
    /// <summary>A member of the data of a reply that must be a success.</summary>
    public string this[string member]
    {
        get
        {
            Assert.Equal((200, ""), (Code, Message));
            return Assert.IsAssignableFrom<JsonNode>(Data?[member]).ToString();
        }
    }
}
