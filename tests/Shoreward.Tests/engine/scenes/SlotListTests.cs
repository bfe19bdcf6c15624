/*
 * Checks a list whose members carry their own index, which the list writes through a ref to their
 * Slot field. Leaving puts a null in the member's place, and the gaps are closed up at some later
 * point. The first test compares the list with a plain List over many random changes, and the
 * second removes a member in the middle of a walk.
 */
namespace Shoreward.Tests;

public class SlotListTests
{
    private sealed class Member(int id)
    {
        public readonly int Id = id;
        /// <summary>
        /// Has to be a field, as the list takes a ref to it. It is -1 whenever the member is in no
        /// list.
        /// </summary>
        public int Slot = -1;
    }

    [Fact]
    public void MembersComingAndGoingAtRandomKeepTheirOrderAndTheirPlaces()
    {
        var list = new SlotList<Member>(static member => ref member.Slot);
        var expected = new List<Member>();
        var random = new Random(7);
        var next = 0;
        for (var round = 0; round < 2000; round++)
        {
            // Two rounds in three add a member and one in two removes one, so the list grows
            // slowly while gaps keep forming.
            if (expected.Count == 0 || random.Next(3) > 0)
            {
                var joining = new Member(next++);
                list.Add(joining);
                expected.Add(joining);
            }
            if (expected.Count > 0 && random.Next(2) == 0)
            {
                var leaving = expected[random.Next(expected.Count)];
                list.Remove(leaving);
                // The second removal must change nothing, least of all the member now in that
                // place.
                list.Remove(leaving);
                expected.Remove(leaving);
                Assert.Equal(-1, leaving.Slot);
            }

            var members = list.Members;
            Assert.Equal(expected, members.OfType<Member>());
            for (var i = 0; i < members.Count; i++)
                Assert.True(members[i] is null || members[i]!.Slot == i);
        }

        // The gaps never pile up: at most one place in eight is empty.
        Assert.InRange(list.Members.Count, expected.Count, expected.Count * 8 / 7 + 1);
    }

    [Fact]
    public void OneThatLeavesWhileTheListIsWalkedLeavesANullAndTheRestAreStillWalked()
    {
        var list = new SlotList<Member>(static member => ref member.Slot);
        var members = Enumerable.Range(0, 4).Select(id => new Member(id)).ToArray();
        foreach (var member in members)
            list.Add(member);

        var walked = new List<int>();
        var listed = list.Members;
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is not { } member)
                continue;
            walked.Add(member.Id);
            if (member.Id == 1)
                list.Remove(members[2]);
        }

        Assert.Equal([0, 1, 3], walked);
        list.Clear();
        Assert.Empty(list.Members);
        Assert.All(members, member => Assert.Equal(-1, member.Slot));
    }
}
