/*
 * Holds tunes as data: scales first, then five template scores, then a table that copies the
 * templates and fills in their chords and melodies. Static fields initialise from top to bottom,
 * so scales must stay above the templates and the templates above the table, or an entry would
 * copy null. Find hands out an entry, and its samples are computed only when Score.Render is
 * called. Bar length comes from Figure and bar count from Chords, so text in Melody has to be
 * written to fit both.
 */
using static Plinkaroo.Engine.Synthesis.Instruments;

namespace Plinkaroo.Engine.Synthesis;

/// <summary>The five tracks of the menus, four segments each, and the short tunes that levels play.</summary>
static class Music
{
    /// <summary>
    /// Semitones above the key for steps 1 to 7. Steps 1, 3 and 5 give 0, 3 and 7, a minor chord.
    /// Copies made by "with" share the array itself, so its numbers must not be changed at run
    /// time.
    /// </summary>
    static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Differs from Minor only at step 6, 9 semitones against 8. That makes the chord on step 4
    /// major: its third is step 6, and 9 - 5 = 4 semitones, where Minor gives 3.
    /// </summary>
    static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// Steps 2 and 3 lie three semitones apart, 1 and 4. Step 7 is 10, so a melody's "z" sounds two
    /// semitones under the key, not one as in Score's default scale.
    /// </summary>
    static readonly int[] Hijaz = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>
    /// An eighth lasts 30 / 96 = 0.3125 s, so Swing starts every second eighth about 0.07 s late.
    /// Without Chords its Length is 0; an entry has to supply them before it can play.
    /// </summary>
    static readonly Score Stroll = new(96, 523.3f, Marimba, Guitar, "1-58-53-") { Swing = 0.22f };
    /// <summary>
    /// Six characters make a bar of six eighths, so melodies built on this need six to a group. "A"
    /// is step 10, the chord's third an octave up.
    /// </summary>
    static readonly Score Lullaby = new(84, 698.5f, MusicBox, Harp, "1-5-A-");
    /// <summary>
    /// Melody and accompaniment share one instrument here; an entry that sets only Lead keeps the
    /// piano underneath.
    /// </summary>
    static readonly Score Window = new(68, 415.3f, Piano, Piano, "1589A-8-");
    /// <summary>
    /// The figure uses only steps 1, 5, 8 and 9 of the chord. Its third comes from the pad that
    /// Score adds, which decides whether a bar sounds major or minor.
    /// </summary>
    static readonly Score Garden = new(76, 587.3f, Flute, Harp, "1585958-");
    /// <summary>
    /// Dots end a note where hyphens would hold it: "1." asks for 0.85 of an eighth, about 0.31 s.
    /// </summary>
    static readonly Score Lanterns = new(82, 440, Bell, Marimba, "1.57.5A.") { Scale = Dorian, Swing = 0.1f };

    /// <summary>
    /// Each melody needs as many characters, spaces aside, as Chords times Figure. BGM1.1 has 8
    /// chords of 8 eighths, 64 in all, or 20 s at tempo 96. Score strips the spaces and counts on
    /// from the start, so one character too few moves all later notes an eighth early against the
    /// chords. A repeated key would silently replace the earlier entry.
    /// </summary>
    public static readonly Dictionary<string, Score> All = new()
    {
        ["BGM1.1"] = Stroll with { Chords = "16451625", Melody = "3-5-653- 1-3-6--- 4-6-864- 5---2--- 3-5-653- 8-6-3--- 4-32-46- 5-----.." },
        ["BGM1.2"] = Stroll with { Chords = "16454511", Melody = "3-5-653- 1-3-6-8- 9-8-6-4- 5-7-9--- 8-64-68- 7-52-32- 1--3-53- 1-----.." },
        ["BGM1.3"] = Stroll with { Chords = "45362255", Melody = "6--68-6- 5--57-5- 3-5-7-53 6---3--- 4--46-4- 2-4-6-8- 7---9-7- 5---..42" },
        ["BGM1.4"] = Stroll with { Chords = "16452515", Melody = "3-5-8-5- 6-8-A--- 9-86-46- 5---7--- 6-42-46- 5-2-z-2- 1---3--- 2---..12" },
        ["BGM2.1"] = Lullaby with { Chords = "13416255", Melody = "3---21 5---3- 4-6-4- 3----- 1-3-6- 4---2- z-2-4- 2-----" },
        ["BGM2.2"] = Lullaby with { Chords = "13414511", Melody = "3---21 5---7- 8-6-4- 5----- 6-4-1- 2---z- 1-3-5- 1-----" },
        ["BGM2.3"] = Lullaby with { Chords = "63412655", Melody = "6---8- 7-5-3- 4---65 3---1- 2-4-6- 8---6- 5-7-9- 5---4-" },
        ["BGM2.4"] = Lullaby with { Chords = "16422515", Melody = "3-5-8- 6---3- 4-6-8- 6---4- 2-3-4- 5---z- 1----- x-z-2-" },
        ["BGM3.1"] = Window with { Chords = "41264155", Melody = "..6-8-A- 9---8-5- 6---4-6- 8-7-6--- ..6-8-A- C---A-8- 9-----7- 5-------" },
        ["BGM3.2"] = Window with { Chords = "41362511", Melody = "..8-6-8- A---9-8- 7---5-7- 8---6--- 4-6-9-8- 7---5-9- 8------- ....5-7-" },
        ["BGM3.3"] = Window with { Chords = "64156425", Melody = "8--9A--- B-A-8--- A--98-5- 7---9--- A--BC-A- B---8-6- 9---6-8- 7-------" },
        ["BGM3.4"] = Window with { Chords = "43264511", Melody = "6---8--- 7---5--- 4-6-9--- 8---6-3- 4-6-8-A- 9---7--- 8------- ........" },
        ["BGM4.1"] = Garden with { Chords = "16251651", Melody = "3--56-5- 3-216--- 2--35-32 2---x--- 1--23-5- 6-863--- 5-32--y- 1-----.." },
        ["BGM4.2"] = Garden with { Chords = "62156255", Melody = "6--86-53 2---6--- 5-653-12 2---5--- 3-568-6- 6-532--- 2-3-5-6- 5-----.." },
        ["BGM4.3"] = Garden with { Lead = Guitar, Chords = "41624155", Melody = "8-6-8-98 5---3-5- 6-8-6-53 2---6--- 6-8-9-8- 5-653--- 2-3-5-32 5-------" },
        ["BGM4.4"] = Garden with { Chords = "16426511", Melody = "8--65-3- 6---3-2- 1--y1-2- 2---6--- 6-53--2- 2-x-y-2- 1------- ......12" },
        ["BGM5.1"] = Lanterns with { Chords = "14143751", Melody = "5--8--7- 6---4--- 5--35-8- 6------- 7--5--3- 4--7--9- 7-5-4-2- 1-------" },
        ["BGM5.2"] = Lanterns with { Chords = "14143477", Melody = "8--A--9- 8---6--- 5--78-5- 4------- 3-5-7-A- 8--6--4- 7---9--- 7-------" },
        ["BGM5.3"] = Lanterns with { Lead = Harp, Chords = "37143755", Melody = "A--97-5- 9---7--- 8--75-3- 4---6-8- A--9A-C- B---9-7- 9--7--5- 5-------" },
        ["BGM5.4"] = Lanterns with { Chords = "14374511", Melody = "5--8--7- 6---8--- 7--53-5- 4---2--- 4-6-8-6- 5--4--2- 1------- ....3-4-" },

        ["bayinhe"] = Lullaby with { Tempo = 120, Backing = MusicBox, Chords = "1451", Melody = "5-3-5- 6-8-6- 5-4-2- 1-----" },
        ["bayinhe2"] = Lullaby with { Tempo = 120, Backing = MusicBox, Chords = "16251451", Melody = "1-3-5- 8---6- 4-6-4- 2---5- 3-5-8- 8-6-4- 2-4-z- 1-----" },
        ["bayinhe3"] = Lullaby with { Tempo = 132, Backing = MusicBox, Chords = "451", Melody = "4-6-8- 9-7-5- 8-----" },
        ["baleiwu"] = new(140, 523.3f, Fiddle, Harp, "1-5-A-") { Chords = "15514251", Melody = "5---8- 7---5- 4-5-7- 8----- 6---8- 9-6-4- 5-7-9- 8-----" },
        ["shengrige"] = new(132, 523.3f, MusicBox, Piano, "1-5-5-") { Chords = "14511451", Melody = "1-3-55 6---4- 2-5-77 8---5- 8-5-33 4-6-8- 7-5-2- 1-----" },
        ["hunli"] = new(104, 523.3f, Bell, Piano, "1-5-8-5-") { Chords = "151", Melody = "1-35-58- 7-9-7-5- 8-------" },
        ["shengverovqi01"] = new(108, 392, Horn, Horn, "1.5.1.5.") { Chords = "1451", Melody = "1--35-5- 6--46-8- 7-5-6-7- 8---5---" },
        ["chinese music1"] = Garden with { Tempo = 108, Lead = Guitar, Chords = "61", Melody = "68653-23 5-321---" },
        ["changebeijing"] = Garden with { Chords = "61", Melody = "3-568-65 3-231---" },
        ["zhongguofengBGM"] = Garden with { Lead = Guitar, Chords = "62166251", Melody = "6-563-2- 2-356--- 5-653-21 y---3--- 6-898-6- 6-532--- 5-32y-2- 1-------" },
        ["erhu_1"] = Garden with { Lead = Fiddle, KeyHz = 440, Chords = "6256", Melody = "6--53-56 2---32y- 2--35-65 6-------" },
        ["violin"] = Window with { Tempo = 92, Lead = Fiddle, Chords = "1645", Melody = "5---8-9- A---8--- 6-8-B-A- 9---7---" },
        ["KYDxiaotiqin01"] = Window with { Tempo = 120, Lead = Fiddle, Chords = "51", Melody = "5-7-9-B- A-98----" },
        ["KYDgangqin01"] = Window with { Tempo = 120, Chords = "41", Melody = "68BA9-6- 5-358---" },
        ["KYDjita01"] = Stroll with { Tempo = 120, Lead = Guitar, KeyHz = 392, Chords = "51", Melody = "2-57-52- 3-58----" },
        ["KYDpipa01"] = Garden with { Tempo = 140, Lead = Guitar, Chords = "26", Melody = "22335566 88656---" },
        ["xinjiangwuqu01"] = new(126, 440, Guitar, Marimba, "1..51.5.") { Scale = Hijaz, Chords = "1271", Melody = "5-565434 2-4-6-42 4-3-2-z2 1-321---" },
        ["yindudiyin01"] = new(100, 440, Reed, Guitar, "1..5..8.") { Scale = Hijaz, Chords = "1111", Melody = "1-345--- 65435--- 4-323-4- 321-----" },
        ["haidiBGM"] = new(66, 392, Bell, Harp, "1589A985") { Chords = "1462", Melody = "5-----9- 8---6--- A-----8- 9---6---" },
        ["ziranBGM"] = Garden with { Backing = Guitar, KeyHz = 523.3f, Chords = "1415", Melody = "5---3-5- 6---8--- 5-3-1-3- 2-------" },
        ["zhentanbgm"] = new(104, 392, Marimba, Bass, "1.5.8.5.") { Scale = Minor, Swing = 0.3f, Chords = "1145", Melody = "1.3.5.65 ..5.3.1. 4.6.8.76 5...2..." },
        ["dilaobeijing02"] = new(58, 330, Bell, Harp, "1...5.6.") { Scale = Minor, Chords = "1641", Melody = "5------- ..6-3--- 4-----2- 1-------" },
        ["yuzhou"] = new(54, 440, Pad, Bell, "8..C..9.") { Scale = Dorian, Chords = "1374", Melody = "8---5--- 7---A--- 9---7--- 8---6---" },
    };

    /// <summary>
    /// Matches the exact name, case included, and gives null for an unknown one. Numbers are not
    /// stripped as in RecipeBook.Find: "erhu_1" is found, "erhu_2" is not.
    /// </summary>
    public static ISound? Find(string name) => All.GetValueOrDefault(name);
}
