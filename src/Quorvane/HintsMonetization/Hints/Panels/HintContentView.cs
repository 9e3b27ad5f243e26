/*
 * Joins the component base and the panel interface for concrete panels to extend.
 */
namespace Quorvane.Views.Hints;

public abstract class HintContentView : Component, IHintContentView;
