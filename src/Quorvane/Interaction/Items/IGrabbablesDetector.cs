/*
 * Narrows the generic object detector to grabbable items and adds no members.
 */
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

public interface IGrabbablesDetector : IObjectDetector<IGrabbable>;
