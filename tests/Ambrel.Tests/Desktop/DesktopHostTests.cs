/*
 * Shares a picture through the desktop host twice, once where saving must fail and once where it
 * can succeed, and compares what the player is told with what lies on disk.
 */
using Ambrel.Shell;

namespace Ambrel.Tests;

public class DesktopHostTests
{
    [Fact]
    public void Sharing_is_reported_as_a_success_only_once_the_picture_is_saved()
    {
        using var game = Game.InRestaurant();
        var folder = Path.Combine(game.DataFolder, "shared");
        byte[] picture = [0xFF, 0xD8, 0xFF, 0xD9];

        // A file that has the folder's name keeps the folder from being created, so the picture
        // has nowhere to go.
        File.WriteAllText(folder, "a file where the folder belongs");
        Share();
        Assert.True(game.Shows("分享失败"));
        Assert.False(game.Shows("分享成功!"));

        File.Delete(folder);
        Share();
        // Exactly one file shows that the failed attempt left nothing behind and that the second
        // saved once.
        var saved = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(picture, File.ReadAllBytes(saved));
        // The player is told the folder, and the log keeps the whole path.
        Assert.True(game.Shows("在数据文件夹的“shared”文件夹里") && !game.Shows(saved) && game.Shows("分享成功!"));
        Assert.Contains(game.Log.Infos, line => line.Contains(saved, StringComparison.Ordinal));

        void Share()
        {
            UIController.ShareImgToWX(Convert.ToBase64String(picture));
            game.Run(0.5);
        }
    }
}
