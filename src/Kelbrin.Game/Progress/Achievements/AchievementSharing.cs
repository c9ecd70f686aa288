namespace Kelbrin;

/// <summary>Boasts of an achievement on a social network.</summary>
public static class AchievementSharing
{
    public enum Network { Facebook, Twitter }

    /// <summary>Without the game's page and the network's id there is nothing to share with.</summary>
    public static bool IsSetUp(Network network) =>
        Morv_Platform.social_link is not null
        && (network == Network.Facebook ? Morv_Platform.fbAppId : Morv_Platform.twKey) != "";

    public static bool WasShared(Morv_ACHIEVEMENT achievement, Network network) => network == Network.Facebook
        ? Morv_Tovak_Progress.WasPostedFacebook(achievement)
        : Morv_Tovak_Progress.WasPostedTwitter(achievement);

    /// <summary>Says whether the network's client took the post; whether it was published is answered later.</summary>
    public static bool Post(Morv_ACHIEVEMENT achievement, Network network, Action<bool> answered)
    {
        if (Morv_Platform.social_link is not { } links || RequestsServer.Instance is not { } client)
            return false;

        void Remember(bool published)
        {
            if (published && network == Network.Facebook)
                Morv_Tovak_Progress.PostFacebook(achievement);
            else if (published)
                Morv_Tovak_Progress.PostTwitter(achievement);
            answered(published);
        }

        string[] task = AchievementDesc.list[(int)achievement].Task;
        string boast = string.Join(' ', [LocalizedTexts.GetValue(TEXT_ID.SOCIAL_DONE), .. task.Where(line => line != "")]);
        string picture = Morv_Tovak_Progress.GetAchievementFileName(achievement) + ".png";
        return network == Network.Facebook
            ? client.FaceBookWallPost($"{boast}\nin \"Kelbrin\"\n#kelbrin", links[2] + picture, links[1], Remember)
            : client.TwitterWallPost($"{boast}\n#Kelbrin", picture, links[0], Remember);
    }
}
