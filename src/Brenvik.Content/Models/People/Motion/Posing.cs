namespace Brenvik.Content.Models.People.Motion;

/// <summary>Poses by where hands and feet should be, rather than by angles.</summary>
internal static class Posing
{
    extension(Pose pose)
    {
        /// <summary>Bends a leg so that its ankle is <paramref name="forward"/> of the hip and <paramref name="below"/> it.</summary>
        public void Step(Joints.Side side, float forward, float below, float toesDown = 0)
        {
            var bend = MathF.Acos(MathF.Min(1, float.Hypot(forward, below) / (2 * Physique.LegBone))) * Scalar.ToDegrees;
            var aim = MathF.Atan2(forward, below) * Scalar.ToDegrees;
            pose.Turn(side.Thigh, pitch: -aim - bend);
            pose.Turn(side.Shin, pitch: 2 * bend);
            pose.Turn(side.Foot, pitch: aim - bend + toesDown);
        }

        /// <summary>Moves the hips down and forward over feet that stay where they are.</summary>
        public void Crouch(float drop, float forward = 0)
        {
            pose.Move(Joints.Body, y: -drop, z: forward);
            foreach (var side in Joints.Sides)
                pose.Step(side, -forward, 2 * Physique.LegBone - drop);
        }

        /// <summary>Puts a wrist at an offset from its shoulder, with the elbow out towards <paramref name="elbow"/>. In both, +x is away from the body.</summary>
        public void Reach(Joints.Side side, Vector3 wrist, Vector3 elbow)
        {
            const float upper = Physique.UpperArm, lower = Physique.Forearm;
            var distance = Scalar.Clamp(wrist.Length(), 0.1f, upper + lower - 0.002f);
            var line = wrist.Normalized;
            var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
            var upperArm = line * along + elbow.AlongPlane(line).Normalized * MathF.Sqrt(upper * upper - along * along);
            var forearm = line * distance - upperArm;

            var turn = Quaternion.LookRotation(forearm.AlongPlane(upperArm.Normalized), -upperArm).EulerAngles;
            pose.Turn(side.Arm, turn.X, side.Sign * turn.Y, side.Sign * turn.Z);
            pose.Turn(side.Forearm, pitch: -Vector3.Angle(upperArm, forearm));
        }

        public void Hang(Joints.Side side, Physique physique, float swing = 0, float bend = 14)
        {
            pose.Turn(side.Arm, pitch: 4 - swing, roll: side.Sign * physique.ArmSpread);
            pose.Turn(side.Forearm, pitch: -bend);
        }

        public void HandOnHip(Joints.Side side, Physique physique)
        {
            pose.Reach(side, physique.Trunk.Point(80, -0.45f, 0.06f) + Vector3.Up * physique.TrunkCentre - physique.Shoulder, new Vector3(1, 0, -0.5f));
            pose.Turn(side.Hand, pitch: 25);
        }

        /// <param name="frown">Degrees, as <see cref="Person.Frown"/>.</param>
        /// <param name="lift">1 raises the brows in surprise.</param>
        /// <param name="gape">1 doubles the height of the mouth.</param>
        public void Express(float frown = 0, float lift = 0, float gape = 0)
        {
            foreach (var side in Joints.Sides)
            {
                pose.Turn(side.Brow, roll: side.Sign * frown);
                pose.Move(side.Brow, y: 0.014f * lift - 0.0006f * frown);
            }

            pose.Scale(Joints.Mouth, new Vector3(1 - 0.15f * gape, 1 + gape, 1 + gape));
        }

        public void ShutEyes(float amount = 1)
        {
            pose.Scale(Joints.Eyes, new Vector3(1, 1 - 0.9f * amount, 1));
            pose.Move(Joints.Eyes, z: -0.035f * amount * amount);
        }

        /// <summary>Once in a cycle of a few seconds.</summary>
        public void Blink(float phase) => pose.ShutEyes(Pose.Keys(phase, (0.8f, 0), (0.82f, 1), (0.85f, 0)));

        /// <summary>The eyes lead the head.</summary>
        public void Look(float yaw, float pitch = 0)
        {
            pose.Turn(Joints.Head, pitch, yaw);
            pose.Move(Joints.Pupils, x: Scalar.Clamp(yaw / 2500, -0.008f, 0.008f));
        }
    }
}
