/*
 * Guards the format of the save files: the names, order and types of the members, exchange with
 * the standard formatter, and how the reader treats incomplete, damaged or oversized streams. The
 * samples come from SampleSaves, and the theories run once for each root type found there, so a
 * new DataObject class is covered without a change here. Streams meant to fail go through Loads,
 * which also limits memory use and checks that whatever loads can be saved again.
 */
using System.Formats.Nrbf;
using Nerolith.Data;
using Nerolith.GameEvent;
using static Nerolith.Game.Tests.Saves.SampleSaves;

namespace Nerolith.Game.Tests.Saves;

public sealed class SaveFormatTests
{
    // What players' files hold. Members may be added at the end; nothing here may change.
    private const string Frozen = """
        Nerolith.Data.BoosterItemData: id count
        Nerolith.Data.EndlessEventData: current timeStart:Int64 timeSpace isStarting:Boolean isFinish:Boolean
        Nerolith.Data.GameCombatDataObject: currentMapIndex currentMap isCombatMap:Boolean
        Nerolith.Data.GameDataObject: currentMapIndex currentMap winningStack isMuteEffect:Boolean isMuteMusic:Boolean isMuteVibration:Boolean gold gem alive star score
        Nerolith.Data.GameTimerObject: rocket:TimerItemData tnt:TimerItemData lightball:TimerItemData alive:TimerItemData aliveCountTimer:TimerItemData x2ValueCondition:TimerItemData
        Nerolith.Data.Match3ElementDataObject: itemIds:Int32* stateIds:Int32* booster:BoosterItemData* special:BoosterItemData*
        Nerolith.Data.PropellerMadnessData: idQuest conditionCount conditionId timeStart:Int64 timeSpace isStarting:Boolean isFinish:Boolean
        Nerolith.Data.RoomData: id complete:Boolean idRoomModel idModelCompleted:Int32* idRoomModelCompeted:Int32* received:Boolean
        Nerolith.Data.RoomDataObject: rooms:RoomData*
        Nerolith.Data.SlotMachineDataObject: firstOpened:Boolean token freeSpinCount conditionCount idAchievement multiple finished:Boolean
        Nerolith.Data.TimerItemData: timeStart:Int64 timeSpace
        Nerolith.Data.TutorialDataObject: currentId currentStep
        Nerolith.Data.WaitingRewardObject: rewards:RewardInfoData*
        Nerolith.GameEvent.BookGameEventData: idQuest conditionCount conditionId timeStart:Int64 timeSpace isStarting:Boolean isFinish:Boolean
        Nerolith.GameEvent.GameEventData: eventInGame:GameEventID* firstEvent:GameEventID*
        Nerolith.GameEvent.GameEventID: value__
        Nerolith.GameEvent.MissionCompareData: dataCompare:PotionMissionData*
        Nerolith.GameEvent.PickaxeGameEventData: pickaxeCount currentStep idConfig timeStart:Int64 timeSpace isStarting:Boolean isFinish:Boolean claimedStatus:Boolean* openPositions:Int32*
        Nerolith.GameEvent.PotionGameEventData: potionCount currentStep idConfig dataCurrentMission:MissionCompareData* timeStart:Int64 timeSpace isStarting:Boolean isFinish:Boolean claimed:Boolean
        Nerolith.GameEvent.PotionMissionData: index slot
        Nerolith.RewardInfoData: id value
        """;

    public static TheoryData<Type> Roots => [.. RootTypes];

    [Fact]
    public void StreamsHoldTheFrozenClassesAndMembers()
    {
        // Filled leaves no list empty and no object null, so each nested class turns up in a
        // stream. Distinct is needed because roots share classes, such as TimerItemData.
        var classes = RootTypes.SelectMany(root => ClassesIn(SaveWriter.Write(Filled(root))));
        var lines = classes.Select(Describe).Distinct().Order(StringComparer.Ordinal);
        // The raw string takes its line breaks from the source, so this file has to keep plain \n
        // endings for the texts to match.
        Assert.Equal(Frozen, string.Join('\n', lines));
    }

    [Theory, MemberData(nameof(Roots))]
    public void TheStandardFormatterAndOursReadEachOther(Type root)
    {
        // The filled record tests the values; the freshly constructed one tests the defaults,
        // including lists without entries and members that are null.
        foreach (var record in new[] { Filled(root), (DataObject)Activator.CreateInstance(root)! })
        {
            // Comparing JSON text compares the contents of two separate objects, down through
            // nested records and lists.
            var expected = Json.Write<object>(record);
            Assert.Equal(expected, Json.Write(ReadStandard(SaveWriter.Write(record))));
            Assert.Equal(expected, Json.Write(ReadOurs(root, WriteStandard(record))));
        }
    }

    [Fact]
    public void MissingMembersReadAsZeroWhileUnknownOnesAndTrailingBytesAreSkipped()
    {
        Assert.Equal(0, Without<SlotMachineDataObject>("token"u8).token);
        Assert.Null(Without<GameTimerObject>("aliveCountTimer"u8).aliveCountTimer);
        // A missing list reads as empty and not as null, unlike the missing object above.
        Assert.Empty(Without<GameEventData>("firstEvent"u8).firstEvent);

        // Renames the member within the stream, so "token" becomes "Xoken": the reader meets one
        // unknown member and misses a known one. The length stays the same, because the stream
        // stores it in front of the name. The last three bytes are the trailing ones.
        static T Without<T>(ReadOnlySpan<byte> member)
            where T : DataObject =>
            (T)ReadOurs(
                typeof(T),
                [.. SaveWriter.Write(Filled(typeof(T))).Patched(member, [(byte)'X', .. member[1..]]), 1, 2, 3]
            );
    }

    [Theory, MemberData(nameof(Roots))]
    public void DamagedStreamsLoadOrThrowWithoutAllocatingMuch(Type root)
    {
        var sound = SaveWriter.Write(Filled(root));
        // A stream cut at any point must be refused; the full length is left out.
        for (var length = 0; length < sound.Length; length++)
            Assert.False(Loads(root, sound[..length]));
        // The result is ignored here, since a flipped bit inside a number still gives a valid
        // record. What counts are the checks that Loads makes itself.
        for (var bit = 0; bit < sound.Length * 8; bit++)
        {
            byte[] flipped = [.. sound];
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            Loads(root, flipped);
        }
    }

    [Fact]
    public void HostileStreamsAreRefused()
    {
        // The capacity of 1000 makes the formatter write an array of one room and 999 nulls.
        // Raising both numbers keeps the stream consistent and tiny while it asks for two billion
        // slots.
        var rooms = new RoomDataObject { rooms = new(1000) { new RoomData() } };
        var hugeArrayOfNulls = WriteStandard(rooms)
            .Patched(Bytes(1000), Bytes(2_000_000_000))
            .Patched(Bytes(999), Bytes(1_999_999_999));
        // The formatter stores this list once and then refers to it 2,000 times. Reading each
        // reference as a copy would take 40 million ints, about 160 MB.
        var longRoom = new RoomData { idModelCompleted = [.. new int[20_000]] };
        var oneListManyTimes = WriteStandard(new RoomDataObject { rooms = [.. Enumerable.Repeat(longRoom, 2_000)] });
        // The odd length 77 is easy to find in the bytes. Changed to 78 or -1, it no longer fits
        // the data that follows.
        var sound = SaveWriter.Write(
            new RoomDataObject { rooms = [new RoomData { idModelCompleted = [.. new int[77]] }] }
        );

        byte[][] streams =
        [
            hugeArrayOfNulls,
            oneListManyTimes,
            sound.Patched(Bytes(77), Bytes(78)),
            sound.Patched(Bytes(77), Bytes(-1)),
            WriteStandard(new RoomDataObject { rooms = [null!] }),
            WriteStandard(new Version(1, 2)),
            WriteStandard("text"),
        ];
        // The unpatched stream must load, or the refusals below would prove nothing about the
        // patches.
        Assert.True(Loads(typeof(RoomDataObject), sound));
        Assert.All(streams, stream => Assert.False(Loads(typeof(RoomDataObject), stream)));

        static byte[] Bytes(int number) => BitConverter.GetBytes(number);
    }

    private static bool Loads(Type root, byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        object? loaded = null;
        var error = Record.Exception(() => loaded = ReadOurs(root, bytes));
        Assert.IsNotType<OutOfMemoryException>(error);
        // The limit is 16 MiB for one read, whether it succeeds or throws, and it includes the
        // cost of the reflection call.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
        // Whatever loads has to survive the next save.
        if (loaded is DataObject record)
            ReadOurs(root, SaveWriter.Write(record));
        // A record that loads but fails its second trip throws outside Record.Exception, so it
        // fails the test instead of counting as refused.
        return error is null;
    }

    private static IEnumerable<ClassRecord> ClassesIn(byte[] stream)
    {
        NrbfDecoder.Decode(new MemoryStream(stream), out var records);
        // The decoder lists nested records too. The filter drops the generic lists, which belong
        // to a system assembly, and keeps the game's own classes.
        return records
            .Values.OfType<ClassRecord>()
            .Where(record => record.TypeName.AssemblyName?.Name == "Nerolith.Game");
    }

    /// <summary>
    /// An int gets no suffix, a list shows its element type and a star, as in "rooms:RoomData*",
    /// and the rest show their type. The list case must come before the nested one, because a list
    /// is a ClassRecord as well. A null member would throw, so the record has to be filled.
    /// </summary>
    private static string Describe(ClassRecord record) =>
        $"{record.TypeName.FullName}: "
        + string.Join(
            ' ',
            record.MemberNames.Select(name =>
                name
                + record.GetRawValue(name) switch
                {
                    int => "",
                    ClassRecord { TypeName.IsConstructedGenericType: true } list =>
                        $":{list.TypeName.GetGenericArguments()[0].Name}*",
                    ClassRecord nested => $":{nested.TypeName.Name}",
                    var primitive => $":{primitive!.GetType().Name}",
                }
            )
        );
}
