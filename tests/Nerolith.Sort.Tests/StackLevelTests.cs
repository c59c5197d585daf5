/*
 * Plays the whole list of stack levels in order, as one run from the saved start, and checks the
 * shown goal, the level number and the saved progress at each step.
 */
using System.Globalization;
using Nerolith.Data;

namespace Nerolith.Sort.Tests;

public class StackLevelTests
{
    [Fact]
    public void EachStackLevelOfTheListIsWonByTrainAndLeadsToTheNextWithTheSavedLevelRaised() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            Assert.True(board.datas.Count >= 3);
            for (var level = 0; level < board.datas.Count; level++)
            {
                Assert.Equal(level, board.currentData);
                Assert.Contains((level + 1).ToString(CultureInfo.InvariantCulture), app.Texts);
                Assert.Contains(board.data.conditionCountAll.ToString(CultureInfo.InvariantCulture), app.Texts);
                // Win makes a new driver for each level, as a driver is bound to the level it
                // started on.
                SortBoard.Win(app);
                Assert.Contains("0", app.Texts);
                // After the last level this is the list's length: currentData counts on and does
                // not return to 0.
                app.RunUntil(() => board.currentData == level + 1);
                Assert.Equal(level + 1, DataManager.GamePlayData.CurrentMap);
            }
        });
}
