/*
 * Checks how AssetObjectGroup turns asset paths into lookup keys and how long a bundle's assets
 * can be found. The first test pins the exact list and order of keys for a path. The second
 * registers a bundle, queries it through the group and through the returned item, and ends by
 * unloading it.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class AssetGroupTests
{
    [Theory]
    [InlineData("assets/ui/icons/coin.png", "coin.png coin icons/coin.png icons/coin ui/icons/coin.png ui/icons/coin")]
    [InlineData("assets/assetsmaster/v1.2/readme", "readme v1.2/readme")]
    public void Every_tail_of_a_path_is_a_key(string path, string keys) =>
        Assert.Equal(keys.Split(' '), AssetObjectGroup.GetAllFileNamePath(path, removeTop: true));

    [Fact]
    public void Assets_are_found_by_any_tail_in_any_case_until_their_bundle_is_unloaded()
    {
        // Both paths end in x.png, so the key "x" leads to two nodes and only a longer tail such
        // as "b/x.png" tells them apart.
        const string First = "assets/ui/a/x.png", Second = "assets/ui/b/x.png";
        var second = new Asset("x");
        var bundle = new AssetBundle([new(First, new Asset("x")), new(Second, second)]);
        using var group = new AssetObjectGroup();
        var item = group.AddAssetBundleItem("ui", bundle);

        Assert.True(group.HasAsset("ui", "B/X.png"));
        Assert.False(group.HasAsset("ui", First));
        Assert.Equal([First, Second], item.GetNameLink("X")?.Select(node => node.fullName));
        Assert.Equal(["ui/b/x.png"], item.GetAllFileNameInDir("B"));

        // Find answers only after an object has been recorded under the path, and then only for a
        // type that fits it.
        Assert.Null(item.Find("x", null));
        group.AddAllPathAssetObj(item.assetObjs, "x", Second, second);
        Assert.Same(second, item.Find("x", typeof(Asset)));
        Assert.Null(item.Find("x", typeof(string)));

        group.Unload("ui");
        Assert.False(group.HasAsset("ui", "x"));
        Assert.Null(bundle.Load(Second));
    }
}
