/*
 * Visits members in the order they joined, even while visits change the list. A leaver's slot is
 * only blanked, so indexes hold until the walk ends and the gaps are removed.
 */
namespace CornerCup.Engine.Scenes;

/// <summary>An ordered list whose members may join and leave while it is being walked.</summary>
internal sealed class Roster<T>(Action<T> visit)
    where T : class
{
    private readonly List<T?> members = [];
    private bool hasGaps;

    public void Set(object candidate, bool isMember)
    {
        if (candidate is not T member)
            return;

        if (isMember)
        {
            members.Add(member);
        }
        else
        {
            members[members.IndexOf(member)] = null;
            hasGaps = true;
        }
    }

    public void VisitAll()
    {
        // The count is taken first, so a member that joins during the walk waits for the next one.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } member)
                continue;

            try
            {
                visit(member);
            }
            catch (Exception fault)
            {
                Log.Fault(member, fault);
            }
        }

        if (hasGaps)
            members.RemoveAll(static member => member is null);
        hasGaps = false;
    }
}
