/*
 * Hooks itself to the lab's tick and, on each one, makes the peer send the victim bad room events,
 * properties, turn moves or chat messages. An Ear on the peer's room client records the events it
 * hears in a dictionary shared with Heckle, which replays them spoiled once Forges is set. Room
 * and player properties are spoiled from their real values whether or not Forges is set. The
 * Random is seeded from the lab and shared with Garbage, so the order of draws decides what is
 * sent.
 */
using System.Collections.Immutable;
using Tavrine.LumbraHelper;
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>Sends garbage to a victim over a peer's connections, on every tick until disposed.</summary>
public sealed class Heckler : IDisposable
{
    private static readonly ImmutableArray<string> RoomPropertyKeys = [.. ConstantsOf<string>(typeof(RoomKeys)), "turn", "turnStart"];
    private static readonly ImmutableArray<string> PlayerPropertyKeys = [.. ConstantsOf<string>(typeof(PlayerKeys))];

    private static readonly ImmutableArray<byte> Codes =
    [
        .. ConstantsOf<byte>(typeof(CLumbraCodes)), CEmojiController.EmojiMsgCode,
        TurnManager.MoveCode, TurnManager.FinalMoveCode,
    ];

    private readonly Device peer, victim;
    private readonly Random random;
    private readonly Garbage garbage;
    private readonly Dictionary<byte, List<object?>> overheard = [];

    public Heckler(Device peer, Device victim)
    {
        (this.peer, this.victim, random) = (peer, victim, new Random(peer.Lab.Seed));
        garbage = new Garbage(random);
        peer.Rooms.AddListener(new Ear(overheard));
        peer.Lab.Ticked += Heckle;
    }

    /// <summary>Also repeats the room's real events with one part spoiled. Some of those are legal moves.</summary>
    public bool Forges { get; set; }

    public void Dispose() => peer.Lab.Ticked -= Heckle;

    /// <summary>
    /// OfType drops fields of other types. The type's public fields must all be static or const,
    /// since GetValue(null) throws on an instance field.
    /// </summary>
    private static T[] ConstantsOf<T>(Type type) => [.. type.GetFields().Select(field => field.GetValue(null)).OfType<T>()];

    private void Heckle()
    {
        var rooms = peer.Rooms;
        if (rooms.InRoom)
        {
            // Mostly a code that the game knows, so that the content reaches a handler; one time
            // in eight any byte from 0 to 255.
            var anyCode = random.Next(8) == 0 ? (byte)random.Next(256) : garbage.Pick(Codes);
            rooms.RaiseEvent(anyCode, garbage.Value(), Receivers.Others);
            // Pick needs a non-empty list, hence the count check; a code's contents hold at least
            // one entry, as Ear adds one along with the key.
            if (Forges && overheard.Count > 0 && garbage.Pick([.. overheard]) is var (code, contents))
                rooms.RaiseEvent(code, garbage.Spoil(garbage.Pick(contents)), Receivers.Others);
        }

        switch (random.Next(4))
        {
            case 0:
                rooms.CurrentRoom?.SetProperties(Spoiled(rooms.CurrentRoom.Properties, RoomPropertyKeys));
                break;
            case 1:
                rooms.SetPlayerProperties(Spoiled(rooms.LocalPlayer.Properties, PlayerPropertyKeys));
                break;
            case 2:
                // The room's real turn number goes with a garbage move, so that the move is the
                // absurd part.
                var turn = rooms.CurrentRoom?.Properties.GetValueOrDefault("turn");
                rooms.RaiseEvent(garbage.Pick([TurnManager.MoveCode, TurnManager.FinalMoveCode]),
                    new PropertyTable { ["turn"] = turn, ["move"] = garbage.Value() }, Receivers.Others);
                break;
            default:
                Chat(victim.UserId);
                break;
        }
    }

    private PropertyTable Spoiled(PropertyTable honest, ImmutableArray<string> keys)
    {
        var key = garbage.Pick(keys);
        // Only the one key is sent. If the honest table lacks it, Spoil gets null and returns null
        // seven times in eight, otherwise a random Value().
        return new PropertyTable { [key] = garbage.Spoil(honest.GetValueOrDefault(key)) };
    }

    private void Chat(string userId)
    {
        var status = random.Next(5);
        // Built inside the peer's world, where the game's statics are the peer's own.
        var challenge = peer.Get(() => Json.Write(CChallengeData.To(userId, status, "room", SceneNames.Ludo)));
        peer.Chat.SendPrivateMessage(userId, Forges ? garbage.SpoilText(challenge) : garbage.Text());
    }

    private sealed class Ear(Dictionary<byte, List<object?>> overheard) : RoomComponent
    {
        public override void OnEvent(RoomEvent roomEvent)
        {
            // Records even while Forges is off, so there is material to replay as soon as it is
            // switched on.
            overheard.TryAdd(roomEvent.Code, []);
            overheard[roomEvent.Code].Add(roomEvent.Content);
        }
    }
}
