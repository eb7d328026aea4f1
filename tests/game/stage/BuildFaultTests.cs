/*
 * Provokes one fault at a time in the object pool or the factory and compares the errors logged
 * since then with the expected ones. The fault's text picks the branch of the switch, and a text
 * without a branch of its own builds a small record with one good floor and one bad one.
 */
namespace WennasWay.Tests.Game;

/// <summary>What cannot be built is logged and left out, and the stage goes on.</summary>
public sealed class BuildFaultTests
{
    public static TheoryData<string, string[]> Faults => new()
    {
        { "every path mark in use", ["Pool is Full!!!!"] },
        { "a kind that has no pool", ["Pool is Full!!!!"] },
        { "a floor tagged for a crate", ["ERRORRR", "FLOOR entry 1 was left out."] },
        { "a floor on a box that is not there", ["FLOOR entry 1 was left out."] },
        { "a kind that the factory does not know", ["ObjId is null"] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void What_cannot_be_built_is_logged_and_throws_nothing(string fault, string[] messages)
    {
        using var game = Play.HerTurn(Play.Stroll);
        var (pool, logged) = (ObjectPool.getInstance, game.Driver.Errors.Count);
        var floors = Act.Current.Boxes.SelfAndDescendants().Count(part => part.Name == Names.Floor);

        switch (fault)
        {
            case "every path mark in use":
                for (var mark = 0; mark < ObjectPool.PathMarkCount; mark++)
                    Assert.NotNull(pool.Take(MemoryPool.WennaPath));
                // The loop has used up the marks without giving one back, so one more request must
                // yield null.
                Assert.Null(pool.Take(MemoryPool.WennaPath));
                break;
            case "a kind that has no pool":
                Assert.Null(pool.Take("Crate"));
                break;
            case "a kind that the factory does not know":
                Assert.Null(new ObjectFactory(new Stage(), Act.Current).ObjFactory(new(), OBJECT_ID.END, null));
                break;
            default:
                var record = new Stage();
                record.m_listBox.Add("2/3");
                // The first floor is good and the second bad, either by its tag or because it
                // names box 1 when box 0 is the only one. Entries count from zero, hence "entry 1"
                // in the message.
                record.m_listFloor.AddRange(["2/2$0%B", fault.Contains("crate") ? "2/1$0%R" : "2/1$1%B"]);
                new ObjectFactory(record, Act.Current).BuildPooled();
                Assert.Equal(floors + 1, Act.Current.Boxes.SelfAndDescendants().Count(part => part.Name == Names.Floor));
                break;
        }
        // Skips what was logged before the fault; the rest must match in number and order.
        Assert.Equal(messages, game.Driver.Errors.Skip(logged));
    }
}
