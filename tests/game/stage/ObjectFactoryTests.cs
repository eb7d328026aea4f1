/*
 * Changes a record's box entry after ReadAhead has seen it, and checks that BuildPooled puts a box
 * where the changed entry says, measured from the act's position.
 */
namespace WennasWay.Tests.Game;

public sealed class ObjectFactoryTests
{
    [Fact]
    public void An_act_is_built_from_its_record_as_it_stands_and_not_as_it_was_loaded()
    {
        using var game = Play.Stage("1-3", Play.Stroll);
        var act = Act.Current;
        var record = new Stage();
        record.m_listBox.Add("1/2");
        ObjectFactory.ReadAhead(record);

        record.m_listBox[0] = "3/2";
        new ObjectFactory(record, act).BuildPooled();

        StageEntry.TryParse(record.m_listBox[0], OBJECT_ID.BOX, out var box);
        var place = act.Position + box.Position;
        Assert.Contains(act.Boxes.Children, built => Vector2.Distance(built.Position, place) < 1e-4);
    }
}
