#pragma warning disable IDE0161
// PENDING: remove once every folder holds a type.
namespace Quillmoor.Engine.Animation { public static class AnimationFolder; }
namespace Quillmoor.Engine.Audio { public static class AudioFolder; }
