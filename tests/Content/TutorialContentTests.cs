/*
 * Clicks through each topic of the tutorial's main list, gathers the names of the pictures shown,
 * and compares that set with the files under the Tutorial asset folder, so that a missing picture
 * fails as surely as an unused one.
 */
using GameData;
using Platform.Files;
using Screens.Frontend;

namespace Tests.Content;

public class TutorialContentTests
{
    [Fact]
    public void Every_topic_opens_with_all_its_pictures_and_no_picture_is_left_over()
    {
        using var game = new GameDriver();
        game.Click("TutorialButton");
        var shown = new HashSet<string>();

        foreach (var topic in Tutorial.Instance.Main)
        {
            game.Click(topic.Title);

            Assert.True(Localization.TryGetKey(topic.Title, out _) && Localization.TryGetKey(topic.Info, out _), topic.Title);
            Assert.All(game.Shown<TutorialPicture>(), picture => Assert.True(picture.Art != null, $"{picture.Name} is missing"));
            shown.UnionWith(game.Shown<TutorialPicture>().Select(picture => picture.Name));
        }

        // Folders and extensions are dropped, so two files of one name count once.
        var baked = Directory.GetFiles(Assets.PathOf("Tutorial"), "*", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(shown.Order(), baked.Distinct().Order());
    }
}
