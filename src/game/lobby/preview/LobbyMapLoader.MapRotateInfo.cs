namespace Torvalline.Game.Lobby;

public sealed partial class LobbyMapLoader
{
    /// <summary>The map's turn from one yaw to another, made in eased quarter turns.</summary>
    public struct MapRotateInfo
    {
        const float Step = 90;

        /// <summary>A yaw read back from a rotation is slightly off, which must not pass for one more quarter turn.</summary>
        const float Tolerance = 0.1f;

        public float start, end;
        public float currentStart, currentEnd;

        /// <summary>The progress of the present quarter turn.</summary>
        public float percent;

        public bool initialized;

        public readonly bool IsRotatable => initialized && percent < 1;

        /// <summary>Begins a turn. The very first one is over at once.</summary>
        public void Initialize(float start, float end)
        {
            this.start = currentStart = Signed(start);
            this.end = Signed(end);
            currentEnd = initialized ? currentStart + Step * Direction(this.start, this.end) : this.end;
            percent = initialized ? 0 : 1;
            initialized = true;
        }

        /// <summary>The rotation at the present progress. At the end of a quarter turn it also begins the next one that is due.</summary>
        public Quaternion GetCurrentRotation()
        {
            float yaw = Ease.InOutQuad.Between(currentStart, currentEnd, percent);
            int direction = Direction(start, end);
            if (Mathx.Approximately(percent, 1) && direction != 0 && Direction(currentEnd, end) == direction)
                UpdateCurrentEnd(direction);
            return Mathx.Euler(0, yaw, 0);
        }

        public void UpdateCurrentEnd(int dir)
        {
            currentStart = currentEnd;
            currentEnd += Step * dir;
            percent = 0;
        }

        static float Signed(float angle) => angle >= 180 ? angle - 360 : angle;

        static int Direction(float from, float to) => MathF.Abs(to - from) < Tolerance ? 0 : MathF.Sign(to - from);
    }
}
