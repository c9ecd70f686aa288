using sdk;

namespace UserLogin;

/// <summary>The two legal links, for buttons of a scene.</summary>
public sealed class ToProtocol : Component
{
    public void ToTermsUse() => Sdk.Jump2TermsUse("");

    public void ToPrivacyCenter() => Sdk.Jump2PrivacyCenter("");
}
