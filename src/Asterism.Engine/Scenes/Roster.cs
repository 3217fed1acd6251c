namespace Asterism.Engine;

/// <summary>
/// Members in the order in which they joined. One that leaves keeps its place for a while and takes it again if it
/// comes back before the places of absent members are given up. Pooled shots come and go all the time; this way they
/// keep the order in which they were made, which is also the order in which they lie in memory, and going through a
/// crowded list stays quick.
/// </summary>
internal sealed class Roster<T>(int capacity, Action<T, int> moved) where T : class
{
    private readonly List<T> members = new(capacity);
    private readonly List<bool> present = new(capacity);
    private int absent;

    /// <summary>Places, taken or held; a member that joins while the list is gone through is at the end.</summary>
    public int Count => members.Count;

    /// <summary>The member at a place, or null while it is away.</summary>
    public T? this[int place] => present[place] ? members[place] : null;

    /// <returns>Its place: the one it held before if that is still kept for it, or a new one at the end.</returns>
    public int Join(T member, int formerPlace)
    {
        if ((uint)formerPlace < (uint)members.Count && ReferenceEquals(members[formerPlace], member) && !present[formerPlace])
        {
            present[formerPlace] = true;
            absent--;
            return formerPlace;
        }
        members.Add(member);
        present.Add(true);
        return members.Count - 1;
    }

    public void Leave(int place)
    {
        if (!present[place]) return;
        present[place] = false;
        absent++;
    }

    /// <summary>Gives up the places of absent members once they are three in four, keeping the others in order.</summary>
    public void Tidy()
    {
        if (absent * 4 <= members.Count * 3) return;
        int kept = 0;
        for (int place = 0; place < members.Count; place++)
        {
            if (!present[place]) continue;
            if (kept != place)
            {
                (members[kept], present[kept]) = (members[place], true);
                moved(members[kept], kept);
            }
            kept++;
        }
        members.RemoveRange(kept, members.Count - kept);
        present.RemoveRange(kept, present.Count - kept);
        absent = 0;
    }
}
