/*
 * Turns room requests and notices into byte arrays and back. Encode picks a tag by the message's
 * type and chains Writer calls; TryDecode picks a constructor by that tag and pulls the same
 * fields through Reader. Nothing in the bytes names a field, so the order of calls is the format,
 * and a change on one side must be made on the other. Limits from RoomLimits are applied only
 * while reading. Reader never stops at a fault: the message is still built, from defaults, and
 * Finish then throws it away. Each call makes its own Writer or Reader, so calls share no state.
 */
using System.Buffers.Binary;
using System.Text;

namespace Landwright.Rooms.Core;

/// <summary>
/// The compact byte form of requests and notices: a tag byte, then the fields in order. Counts and lengths are varints,
/// numbers are big-endian doubles or zigzag varints, texts are UTF-8. Decoding checks every bound and fails on anything else.
/// </summary>
public static class RoomCodec
{
    /// <summary>
    /// These numbers go over the wire, so a name inserted in the middle renumbers those after it up
    /// to the next explicit value, and peers built with the old list misread them. Zero is no tag.
    /// </summary>
    enum Tag : byte
    {
        Connect = 1,
        Disconnect,
        CreateRoom,
        JoinRoom,
        JoinRandom,
        LeaveRoom,
        SetProperties,
        RaiseEvent,
        SetHost,
        RemoveMember,
        ClockQuery,

        /// <summary>
        /// Notices start well above the requests, so the two ranges don't overlap: a request handed
        /// to the notice decoder matches no arm and fails, and the other way round.
        /// </summary>
        Welcome = 64,
        ConnectRefused,
        Closed,
        Joined,
        RoomRefused,
        Left,
        MemberEntered,
        MemberLeft,
        HostChanged,
        PropertiesChanged,
        Event,
        Clock,
    }

    /// <summary>
    /// Kind byte before each table value. False and true have a kind each, so a bool takes no
    /// further byte; only text and double are followed by data.
    /// </summary>
    const byte NullValue = 0, TextValue = 1, FalseValue = 2, TrueValue = 3, DoubleValue = 4;

    /// <summary>
    /// Checks no limits: a name longer than RoomNameBytes is encoded without complaint and then
    /// refused by TryDecode. Callers must keep to RoomLimits themselves.
    /// </summary>
    public static byte[] Encode(Request request)
    {
        var w = new Writer();
        switch (request)
        {
            case ConnectRequest r:
                w.Tag(Tag.Connect).Text(r.GameVersion).Text(r.UserId).Text(r.ResumeSecret);
                break;
            case DisconnectRequest:
                w.Tag(Tag.Disconnect);
                break;
            case CreateRoomRequest r:
                // The "!" only quiets the nullability mismatch, as these properties are declared
                // without null values; Table writes whatever it is given, and the reader refuses a
                // null here.
                w.Tag(Tag.CreateRoom).Text(r.Name).Int(r.Settings.MaxPlayers).Flag(r.Settings.PublishUserId)
                    .Flag(r.Settings.IsVisible).Flag(r.Settings.IsOpen).Texts(r.Settings.LobbyProperties).Table(r.Settings.Properties!);
                break;
            case JoinRoomRequest r:
                w.Tag(Tag.JoinRoom).Text(r.Name).Flag(r.Rejoin);
                break;
            case JoinRandomRequest r:
                w.Tag(Tag.JoinRandom).Table(r.Expected!);
                break;
            case LeaveRoomRequest r:
                w.Tag(Tag.LeaveRoom).Flag(r.BecomeInactive);
                break;
            case SetPropertiesRequest r:
                w.Tag(Tag.SetProperties).Table(r.Changes);
                break;
            case RaiseEventRequest r:
                w.Tag(Tag.RaiseEvent).Byte(r.Code).Flag(r.Reliable).Ints(r.Targets).Bytes(r.Content);
                break;
            case SetHostRequest r:
                w.Tag(Tag.SetHost).Int(r.Actor);
                break;
            case RemoveMemberRequest r:
                w.Tag(Tag.RemoveMember).Int(r.Actor);
                break;
            case ClockRequest r:
                w.Tag(Tag.ClockQuery).Double(r.ClientTime);
                break;
            default:
                // A new request type needs a tag, a case here and an arm in TryDecode; without the
                // case it ends up here at run time, not at compile time.
                throw new ArgumentException($"No byte form for {request.GetType().Name}", nameof(request));
        }
        return w.ToArray();
    }

    public static byte[] Encode(Notice notice)
    {
        var w = new Writer();
        switch (notice)
        {
            case WelcomeNotice n:
                w.Tag(Tag.Welcome).Text(n.UserId).Text(n.ResumeSecret).Text(n.Region).Int(n.RoomCount).Int(n.PlayerCount);
                break;
            case ConnectRefusedNotice n:
                // Codes go through the zigzag Int rather than Byte, so a negative or large code
                // survives; Reader.Refusal narrows it back to a short.
                w.Tag(Tag.ConnectRefused).Int((short)n.Code).Text(n.Message);
                break;
            case ClosedNotice n:
                w.Tag(Tag.Closed).Byte((byte)n.Cause).Text(n.Message);
                break;
            case JoinedNotice n:
                w.Tag(Tag.Joined).Text(n.RoomName).Flag(n.Created).Int(n.LocalActor).Int(n.HostActor).Members(n.Members)
                    .Table(n.Properties!).Double(n.Clock);
                break;
            case RoomRefusedNotice n:
                w.Tag(Tag.RoomRefused).Byte((byte)n.Request).Int((short)n.Code).Text(n.Message);
                break;
            case LeftNotice n:
                w.Tag(Tag.Left).Byte((byte)n.Cause);
                break;
            case MemberEnteredNotice n:
                w.Tag(Tag.MemberEntered).Int(n.Actor).Text(n.UserId);
                break;
            case MemberLeftNotice n:
                w.Tag(Tag.MemberLeft).Int(n.Actor).Int(n.HostActor).Byte((byte)n.Cause);
                break;
            case HostChangedNotice n:
                w.Tag(Tag.HostChanged).Int(n.Actor);
                break;
            case PropertiesChangedNotice n:
                w.Tag(Tag.PropertiesChanged).Int(n.Writer).Flag(n.Refused).Table(n.Changes);
                break;
            case EventNotice n:
                w.Tag(Tag.Event).Byte(n.Code).Int(n.Sender).Bytes(n.Content);
                break;
            case ClockNotice n:
                w.Tag(Tag.Clock).Double(n.ClientTime).Double(n.Clock);
                break;
            default:
                throw new ArgumentException($"No byte form for {notice.GetType().Name}", nameof(notice));
        }
        return w.ToArray();
    }

    public static bool TryDecode(ReadOnlySpan<byte> bytes, out Request? request)
    {
        request = null;
        // Must come before the slice and the tag lookup, both of which would throw on an empty
        // span.
        if (bytes.Length is 0 or > RoomLimits.MessageBytes)
            return false;
        var r = new Reader(bytes[1..]);
        // C# evaluates constructor arguments and initializers in the order written, which is what
        // makes each arm read its fields as Encode wrote them; reordering the initializers would
        // break the format. Only form and size are checked here: MaxPlayers may be any int, and
        // its range is tested in RoomCore.IsValid. Null table values are let through for
        // SetProperties alone, where RoomCore takes null as removing the key.
        request = (Tag)bytes[0] switch
        {
            Tag.Connect => new ConnectRequest(r.Text(RoomLimits.GameVersionBytes), r.Text(RoomLimits.UserIdBytes), r.Text(RoomLimits.SecretBytes)),
            Tag.Disconnect => new DisconnectRequest(),
            Tag.CreateRoom => new CreateRoomRequest(r.Text(RoomLimits.RoomNameBytes), new RoomSettings
            {
                MaxPlayers = r.Int(),
                PublishUserId = r.Flag(),
                IsVisible = r.Flag(),
                IsOpen = r.Flag(),
                LobbyProperties = r.Texts(RoomLimits.LobbyProperties, RoomLimits.KeyBytes),
                Properties = r.Table(allowNull: false)!,
            }),
            Tag.JoinRoom => new JoinRoomRequest(r.Text(RoomLimits.RoomNameBytes), r.Flag()),
            Tag.JoinRandom => new JoinRandomRequest(r.Table(allowNull: false)!),
            Tag.LeaveRoom => new LeaveRoomRequest(r.Flag()),
            Tag.SetProperties => new SetPropertiesRequest(r.Table(allowNull: true)),
            Tag.RaiseEvent => new RaiseEventRequest(r.Byte(), r.Flag(), r.Ints(), r.Bytes(RoomLimits.ContentBytes)),
            Tag.SetHost => new SetHostRequest(r.Int()),
            Tag.RemoveMember => new RemoveMemberRequest(r.Int()),
            Tag.ClockQuery => new ClockRequest(r.Double()),
            _ => null,
        };
        // Passed by ref so that a message built from defaults after a fault is set back to null
        // and never reaches the caller.
        return r.Finish(ref request);
    }

    public static bool TryDecode(ReadOnlySpan<byte> bytes, out Notice? notice)
    {
        notice = null;
        if (bytes.Length is 0 or > RoomLimits.MessageBytes)
            return false;
        var r = new Reader(bytes[1..]);
        // Follows the same rules as the request decoder. Region has no limit of its own and is
        // held to RoomNameBytes. Only PropertiesChanged may carry nulls, which stand for keys
        // without a value.
        notice = (Tag)bytes[0] switch
        {
            Tag.Welcome => new WelcomeNotice(r.Text(RoomLimits.UserIdBytes), r.Text(RoomLimits.SecretBytes), r.Text(RoomLimits.RoomNameBytes), r.Int(), r.Int()),
            Tag.ConnectRefused => new ConnectRefusedNotice(r.Refusal(), r.Text(RoomLimits.MessageTextBytes)),
            Tag.Closed => new ClosedNotice(r.Cause(), r.Text(RoomLimits.MessageTextBytes)),
            Tag.Joined => new JoinedNotice(r.Text(RoomLimits.RoomNameBytes), r.Flag(), r.Int(), r.Int(), r.Members(),
                r.Table(allowNull: false)!, r.Double()),
            Tag.RoomRefused => new RoomRefusedNotice(r.RequestKind(), r.Refusal(), r.Text(RoomLimits.MessageTextBytes)),
            Tag.Left => new LeftNotice(r.Cause()),
            Tag.MemberEntered => new MemberEnteredNotice(r.Int(), r.Text(RoomLimits.UserIdBytes)),
            Tag.MemberLeft => new MemberLeftNotice(r.Int(), r.Int(), r.Cause()),
            Tag.HostChanged => new HostChangedNotice(r.Int()),
            Tag.PropertiesChanged => new PropertiesChangedNotice(r.Int(), r.Flag(), r.Table(allowNull: true)),
            Tag.Event => new EventNotice(r.Byte(), r.Int(), r.Bytes(RoomLimits.ContentBytes)),
            Tag.Clock => new ClockNotice(r.Double(), r.Double()),
            _ => null,
        };
        return r.Finish(ref notice);
    }

    // Writes into one growing array, since a relay encodes a message for every event it carries.
    sealed class Writer
    {
        byte[] bytes = new byte[64];
        /// <summary>
        /// Bytes in use; what lies beyond it in the array is spare room, which ToArray leaves out.
        /// </summary>
        int length;

        public byte[] ToArray() => bytes.AsSpan(0, length).ToArray();

        public Writer Tag(Tag tag) => Byte((byte)tag);

        public Writer Byte(byte value)
        {
            // Room only reserves. The length moves after the write, so each method must add
            // exactly what it wrote.
            Room(1)[0] = value;
            length++;
            return this;
        }

        public Writer Flag(bool value) => Byte((byte)(value ? 1 : 0));

        /// <summary>
        /// Seven bits a byte, lowest first, with the high bit set while more follow: 300 becomes AC
        /// 02. The loop runs at least once, so zero still takes a byte. The cast to uint makes the
        /// shift bring in zeros; a negative int would otherwise never reach zero.
        /// </summary>
        public Writer Count(int value)
        {
            var rest = (uint)value;
            do
            {
                var low = (byte)(rest & 0x7F);
                rest >>= 7;
                Byte(rest == 0 ? low : (byte)(low | 0x80));
            }
            while (rest != 0);
            return this;
        }

        /// <summary>
        /// Zigzag folds the sign into the lowest bit, so small negatives stay short: 0, -1, 1, -2
        /// become 0, 1, 2, 3. Without it, -1 would take five bytes.
        /// </summary>
        public Writer Int(int value) => Count((value << 1) ^ (value >> 31));

        public Writer Double(double value)
        {
            BinaryPrimitives.WriteDoubleBigEndian(Room(8), value);
            length += 8;
            return this;
        }

        public Writer Text(string value)
        {
            // The prefix counts UTF-8 bytes, not chars: "é" is one char but is written with a
            // length of 2.
            var count = Encoding.UTF8.GetByteCount(value);
            Count(count);
            length += Encoding.UTF8.GetBytes(value, Room(count));
            return this;
        }

        public Writer Bytes(byte[] value)
        {
            Count(value.Length);
            value.CopyTo(Room(value.Length));
            length += value.Length;
            return this;
        }

        public Writer Texts(IReadOnlyList<string> values)
        {
            Count(values.Count);
            foreach (var value in values)
                Text(value);
            return this;
        }

        public Writer Ints(IReadOnlyList<int>? values)
        {
            // Null and empty differ, as null targets mean everyone else in RoomCore.Relay. The
            // count is therefore shifted by one: null writes 0, an empty list 1, three targets 4.
            Count(values == null ? 0 : values.Count + 1);
            foreach (var value in values ?? [])
                Int(value);
            return this;
        }

        public Writer Members(IReadOnlyList<MemberInfo> members)
        {
            Count(members.Count);
            foreach (var member in members)
                Int(member.Actor).Text(member.UserId);
            return this;
        }

        /// <summary>
        /// Accepts only null, string, bool and double; an int throws, even though it would fit a
        /// double. Entries keep the order of enumeration.
        /// </summary>
        public Writer Table(IReadOnlyCollection<KeyValuePair<string, object?>> table)
        {
            Count(table.Count);
            foreach (var (key, value) in table)
            {
                Text(key);
                _ = value switch
                {
                    null => Byte(NullValue),
                    string text => Byte(TextValue).Text(text),
                    bool flag => Byte(flag ? TrueValue : FalseValue),
                    double number => Byte(DoubleValue).Double(number),
                    _ => throw new ArgumentException($"A property cannot hold a {value.GetType().Name}"),
                };
            }
            return this;
        }

        /// <summary>
        /// Gives the next free bytes without claiming them. Fill the span before calling Room
        /// again, since growing swaps the array and leaves an older span pointing at the old one.
        /// Growth at least doubles: from 64 bytes, a need of 70 gives 128 and a need of 200 gives
        /// 200.
        /// </summary>
        Span<byte> Room(int count)
        {
            if (length + count > bytes.Length)
                Array.Resize(ref bytes, Math.Max(bytes.Length * 2, length + count));
            return bytes.AsSpan(length, count);
        }
    }

    // Reads fields in order; after the first fault every read gives a default and Finish fails.
    ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;
        int at;
        /// <summary>
        /// Once set, stays set. Finish needs it, because Fail also moves the position to the end,
        /// where a complete message would stop too.
        /// </summary>
        bool failed;

        public bool Finish<T>(ref T? message) where T : class
        {
            // Bytes left over are a fault as well, so a message with anything appended is refused.
            // A null message here means an unknown tag.
            if (failed || at != bytes.Length || message == null)
                message = null;
            return message != null;
        }

        public byte Byte()
        {
            if (at >= bytes.Length)
                return Fail<byte>();
            return bytes[at++];
        }

        /// <summary>
        /// Only 0 and 1 pass, so a flag has one byte form for each value.
        /// </summary>
        public bool Flag() => Byte() switch
        {
            0 => false,
            1 => true,
            _ => Fail<bool>(),
        };

        /// <summary>
        /// Compared as uint, so a value above int.MaxValue is refused rather than turning negative.
        /// After a failed Varint this returns 0, which callers can use without harm because the
        /// fault is already noted.
        /// </summary>
        public int Count(int most) => Varint() is var value && value <= (uint)most ? (int)value : Fail<int>();

        public int Int()
        {
            var raw = Varint();
            // Undoes the zigzag: the lowest bit chooses between XOR with 0 and with -1, so 3 gives
            // 1 ^ -1, which is -2.
            return (int)(raw >> 1) ^ -(int)(raw & 1);
        }

        uint Varint()
        {
            uint value = 0;
            // Shifts 0 to 28 allow five bytes, enough for 32 bits; a fifth byte that still asks
            // for more fails. Running out of input ends the loop too, as Byte then returns 0,
            // whose high bit is clear.
            for (var shift = 0; shift < 35; shift += 7)
            {
                var next = Byte();
                value |= (uint)(next & 0x7F) << shift;
                if ((next & 0x80) == 0)
                    return value;
            }
            return Fail<uint>();
        }

        public double Double()
        {
            if (at + 8 > bytes.Length)
                return Fail<double>();
            var value = BinaryPrimitives.ReadDoubleBigEndian(bytes[at..]);
            at += 8;
            return value;
        }

        public byte[] Bytes(int most)
        {
            var length = Count(most);
            if (failed || at + length > bytes.Length)
                return Fail<byte[]>() ?? [];
            // Copied, so the message does not depend on the caller's buffer after decoding.
            var value = bytes.Slice(at, length).ToArray();
            at += length;
            return value;
        }

        public string Text(int most)
        {
            var length = Count(most);
            // Validity is tested first because GetString would quietly replace malformed bytes
            // with U+FFFD instead of failing.
            if (failed || at + length > bytes.Length || !System.Text.Unicode.Utf8.IsValid(bytes.Slice(at, length)))
                return Fail<string>() ?? "";
            at += length;
            return Encoding.UTF8.GetString(bytes.Slice(at - length, length));
        }

        public IReadOnlyList<string> Texts(int mostCount, int mostBytes)
        {
            var count = Count(mostCount);
            // Count has already capped this capacity, so a short message that claims a huge list
            // cannot make it allocate one.
            var values = new List<string>(count);
            for (var i = 0; i < count && !failed; i++)
                values.Add(Text(mostBytes));
            return values;
        }

        public IReadOnlyList<int>? Ints()
        {
            // One above the limit, since the count is shifted: 0 is null, 1 an empty list, and
            // Targets + 1 a full one.
            var count = Count(RoomLimits.Targets + 1);
            if (count == 0)
                return null;
            var values = new List<int>(count - 1);
            for (var i = 1; i < count && !failed; i++)
                values.Add(Int());
            return values;
        }

        public IReadOnlyList<MemberInfo> Members()
        {
            var count = Count(RoomLimits.MaxPlayers);
            var members = new List<MemberInfo>(count);
            for (var i = 0; i < count && !failed; i++)
                members.Add(new(Int(), Text(RoomLimits.UserIdBytes)));
            return members;
        }

        public Dictionary<string, object?> Table(bool allowNull)
        {
            var count = Count(RoomLimits.Properties);
            var table = new Dictionary<string, object?>(count, StringComparer.Ordinal);
            for (var i = 0; i < count && !failed; i++)
            {
                var key = Text(RoomLimits.KeyBytes);
                // A null kind where nulls are not allowed falls to the last arm and fails like an
                // unknown kind.
                object? value = Byte() switch
                {
                    NullValue when allowNull => null,
                    TextValue => Text(RoomLimits.TextBytes),
                    FalseValue => false,
                    TrueValue => true,
                    DoubleValue => Double(),
                    _ => Fail<object>(),
                };
                // A repeated key fails the whole message instead of letting one entry win. Keys
                // are compared ordinally, so "a" and "A" are two keys.
                if (!table.TryAdd(key, value))
                    Fail<object>();
            }
            return table;
        }

        /// <summary>
        /// Not compared with the defined codes, unlike Cause and RequestKind, so a number the enum
        /// does not name comes through as it is.
        /// </summary>
        public Refusal Refusal() => (Refusal)(short)Int();

        /// <summary>
        /// TimedOut is the upper bound, so a cause numbered above it would encode but be refused
        /// here until the bound is moved.
        /// </summary>
        public LeaveCause Cause() => Byte() is var cause && cause <= (byte)LeaveCause.TimedOut ? (LeaveCause)cause : Fail<LeaveCause>();

        public RoomRequestKind RequestKind() =>
            Byte() is var kind && kind is >= 1 and <= 3 ? (RoomRequestKind)kind : Fail<RoomRequestKind>();

        /// <summary>
        /// Moving to the end makes later reads run out at once and give defaults. For reference
        /// types the default is null, hence the fallbacks in Bytes and Text.
        /// </summary>
        T Fail<T>()
        {
            failed = true;
            at = bytes.Length;
            return default!;
        }
    }
}
