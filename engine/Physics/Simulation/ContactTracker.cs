/*
 * Compares the pairs of this step with those of the last to decide which hook each collider gets.
 * A step runs BeginStep, Add for each contact found, EndStep and then Report. BeginStep swaps the
 * two lists, EndStep sorts the new one by key and merges it, and Report walks both in key order.
 */
using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>Turns the pairs that touch in each step into enter, stay and exit calls, in an order that never depends on the solver.</summary>
sealed class ContactTracker(Action<Component, Collision> enter, Action<Component, Collision> stay, Action<Component, Collision> exit)
{
    List<Pair> touching = [];
    List<Pair> before = [];

    /// <summary>The pairs of the last step, each once.</summary>
    public ReadOnlySpan<Pair> Touching => CollectionsMarshal.AsSpan(touching);

    public void BeginStep()
    {
        (before, touching) = (touching, before);
        touching.Clear();
    }

    public void Add(Collision contact)
    {
        var olderFirst = contact.Own.Serial < contact.Other.Serial ? contact : contact.Reversed;
        // The count at arrival breaks ties between equal keys, as the sort is not stable, so the
        // contact found first stays first.
        touching.Add(new Pair(KeyOf(contact.Own, contact.Other), touching.Count, olderFirst));
    }

    public bool Has(Collider a, Collider b)
    {
        long key = KeyOf(a, b);
        foreach (ref readonly var pair in Touching)
        {
            if (pair.Key == key)
                return true;
        }
        return false;
    }

    public void Clear()
    {
        touching.Clear();
        before.Clear();
    }

    /// <summary>Orders the pairs and merges those found more than once.</summary>
    public void EndStep()
    {
        CollectionsMarshal.AsSpan(touching).Sort();
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            // The first contact keeps its point and normal and gathers the impulses: 2 and 3 from
            // two slices give 5.
            if (kept > 0 && touching[kept - 1] is var first && first.Key == touching[i].Key)
                touching[kept - 1] = first with { Contact = first.Contact with { Impulse = first.Contact.Impulse + touching[i].Contact.Impulse } };
            else
                touching[kept++] = touching[i];
        }
        touching.RemoveRange(kept, touching.Count - kept);
    }

    /// <summary>Exits come first, so that going from one zone straight into the next ends up inside.</summary>
    public void Report()
    {
        for (int i = 0, cursor = 0; i < before.Count; i++)
        {
            if (!Seek(touching, ref cursor, before[i].Key))
                TellBoth(before[i].Contact, exit);
        }
        for (int i = 0, cursor = 0; i < touching.Count; i++)
        {
            var (key, _, contact) = touching[i];
            bool known = Seek(before, ref cursor, key);
            // A hook called earlier may have ended a collider or changed its serial. A new pair is
            // then dropped, so that no exit follows an enter that was never told; a known one
            // stays so that its exit can still come.
            if (contact.Own.IsLive && contact.Other.IsLive && key == KeyOf(contact.Own, contact.Other))
                TellBoth(contact, known ? stay : enter);
            else if (!known)
                touching.RemoveAt(i--);
        }
    }

    /// <summary>
    /// The lower serial fills the high half, so either order gives one key: 7 and 3 make 3 &lt;&lt;
    /// 32 | 7.
    /// </summary>
    static long KeyOf(Collider a, Collider b) => ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)Math.Max(a.Serial, b.Serial);

    /// <summary>
    /// The cursor only moves forward, so the list and the keys asked for must both ascend.
    /// </summary>
    static bool Seek(List<Pair> pairs, ref int cursor, long key)
    {
        while (cursor < pairs.Count && pairs[cursor].Key < key)
            cursor++;
        return cursor < pairs.Count && pairs[cursor].Key == key;
    }

    static void TellBoth(Collision contact, Action<Component, Collision> hook)
    {
        TellOwn(contact, hook);
        TellOwn(contact.Reversed, hook);
    }

    static void TellOwn(Collision contact, Action<Component, Collision> hook)
    {
        // Read before the hooks run, since one may change the body.
        var carrier = contact.Own.Body?.Node;
        Messages.Tell(contact.Own.Node, contact, hook);
        if (carrier is not null && carrier != contact.Own.Node)
            Messages.Tell(carrier, contact, hook);
    }

    public readonly record struct Pair(long Key, int Order, Collision Contact) : IComparable<Pair>
    {
        public int CompareTo(Pair other) => Key != other.Key ? Key.CompareTo(other.Key) : Order.CompareTo(other.Order);
    }
}
