/*
 * Builds one caption, empty and hidden, with a clip that pops it in and fades it out, and gives
 * both as a template to the controller that holds the list of words. The clip finds the caption by
 * its node name "Words", so the two must change together.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The word of praise that pops up over the board after a fine move, one for each kind of feat.</summary>
internal static class Praise
{
    public static GameEmoijTextController Words()
    {
        // A word's position is cast to EmoijType, so "Nice!" is 0 and "Goals Met!" is 12;
        // inserting or moving one shifts the kinds of those after it.
        string[] words =
        [
            "Nice!",
            "Great!",
            "Super!",
            "Amazing!",
            "Incredible!",
            "Whoosh!",
            "Boom!",
            "Dazzling!",
            "Rocket Storm!",
            "Blast Party!",
            "Air Raid!",
            "Clean Sweep!",
            "Goals Met!",
        ];
        var label = Caption("", 130, 960).Named("Words").Inactive();
        var player = Clips(
            Animate("Show", 1.2f)
                .On("Words")
                .During(0, 1.15f)
                .Shown()
                .During(0, 0.4f)
                .PopIn()
                .During(0.9f, 1.15f)
                .FadeOut()
        );
        var effect = player
            .Filling()
            .Holding(label)
            .Node.Add(new EmoijTextEffect { textShow = label, animation = player });
        return player.Node.Add(
            new GameEmoijTextController
            {
                templateUI = effect,
                datas = [.. words.Select((text, type) => new EmoijData((EmoijType)type, text))],
            }
        );
    }
}
