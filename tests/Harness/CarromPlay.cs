using Carrom;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Zuvo.Harness;

/// <summary>Plays carrom with the mouse, as a person would, and reads the board. Places are the board's (x, z).</summary>
public static class CarromPlay
{
    /// <summary>Pulls in pixels, from the middle of the baseline.</summary>
    public const float Touch = 90, Steady = 140, Firm = 185, Smash = 260;

    extension(Device device)
    {
        public bool CanStrike => device.Get(static () => CGameFSM.S_FSM?.IsPlayerInGame != false && IsReady());

        public bool IsCarromOver => device.Get(static () => CCarromInGameFSM.s_InGameFSM is null);

        /// <summary>The place of each coin by id, from 1; null for one that is pocketed.</summary>
        public Vector2?[] CarromCoins =>
            device.Get(static () =>
                Physics.PhyObj.Skip(1).Select(disc => disc.m_IsPocketed ? null : (Vector2?)disc.Position).ToArray());

        public Vector2 StrikerOnScreen => device.Get(static () => Cameras.ToScreen(Physics.Striker.Position));

        public Device WaitToStrike()
        {
            device.WaitUntil(static () => IsReady(), 200, "the turn");
            return device;
        }

        /// <summary>Leaves only these discs on the board.</summary>
        public Device ArrangeCarrom(params (int Id, float X, float Z)[] discs)
        {
            device.Do(() =>
            {
                foreach (var disc in Physics.PhyObj.Skip(1))
                    disc.m_IsPocketed = true;
                foreach (var (id, x, z) in discs)
                    (Physics.PhyObj[id].Position, Physics.PhyObj[id].m_IsPocketed) = (new(x, z), false);
                Game.CoinStack.DeInitRotationObject();
                Game.RecountCoins();
            });
            return device;
        }

        public Device PlaceStriker(float x)
        {
            device.Tap(device.Get(() =>
            {
                var slider = Hud.StrikerSliders[Seats.LocalPlayer.myTurn ? 0 : 1];
                return slider.CanvasPoint + Vector2.UnitX * (IsViewFlipped ? -x : x) * CCarromCameraAndArrowManager.PixelsPerUnit;
            }));
            return device;
        }

        /// <summary>Draws the striker back to shoot at a place, and returns where the mouse is held.</summary>
        public Vector2 PullBack(Vector2 target, float pixels)
        {
            var direction = device.Get(() => (target - Physics.Striker.Position).Normalised() * (IsViewFlipped ? -1 : 1));
            var (from, to) = (device.StrikerOnScreen, device.StrikerOnScreen - direction * pixels);
            device.Press(from);
            device.Slide(from, to, 0.1);
            device.Run(0.2);
            return to;
        }

        public void Strike(Vector2 target, float pixels) => device.Release(device.PullBack(target, pixels));

        /// <summary>Strikes the coin at this place towards the pocket nearest to it.</summary>
        /// <param name="fromX">By default, the middle of the baseline.</param>
        public void Pot(Vector2 coin, float fromX = 0)
        {
            var pocket = Board.Pockets.MinBy(pocket => Vector2.Distance(pocket, coin));
            var contact = coin - (pocket - coin).Normalised() * (Board.StrikerRadius + Board.CoinRadius);
            device.PlaceStriker(fromX).Strike(contact, Steady);
        }

        /// <summary>Places and aims as the computer would, and returns where the mouse is held.</summary>
        public Vector2 LineUpBestShot()
        {
            var shot = device.Get(static () => new ShotSearch(Physics, Seats.CurrentPlayerTurn).Choose());
            return device.PlaceStriker(shot.StrikerPosition.X)
                .PullBack(shot.StrikerPosition + shot.CueBallTrajectory, Firm + shot.Power);
        }

        public void PlayBestShot() => device.Release(device.LineUpBestShot());

        /// <summary>A new device that picks this one's match from the live list. Returns when it has the board.</summary>
        public Device AddCarromSpectator()
        {
            var watcher = device.Lab.AtMenu();
            device.Lab.WaitUntil(() => device.Rooms.CurrentRoom!.IsOpen);
            foreach (var caption in (string[])["Live", "CARROM", "OTHERS", "WATCH"])
                watcher.Tap(caption);
            watcher.WaitUntil(static () => CGameFSM.S_FSM.IsPlayerInGame && Game.GameHasStarted);
            return watcher;
        }
    }

    private static bool IsReady() =>
        CurrentState is not null && Game.ShootState is { TakesInput: true, Returns.IsGliding: false };
}
