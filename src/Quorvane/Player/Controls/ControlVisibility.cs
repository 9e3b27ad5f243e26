namespace Quorvane.Views.Input;

public static class ControlVisibility
{
    extension(View control)
    {
        /// <summary>
        /// It and every view above it count as shown. A hidden view lingers while it fades, and its keys must be dead
        /// by then.
        /// </summary>
        public bool IsOffered
        {
            get
            {
                for (var holder = control.Owner; holder is not null; holder = holder.Parent)
                {
                    if (holder.Get<View>() is { Visible: false })
                        return false;
                }

                return true;
            }
        }
    }
}
