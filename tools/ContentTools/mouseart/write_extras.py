"""Writes the helmet and its crash pieces and glint, the turbo streaks and the dust puffs."""
import parts as P
import extras as X
from svgkit import design_document, write

DEFS = P.DEFS + X.RED_DEFS + X.DUST_DEFS


def write_all(out_dir):
    rows = []

    def put(name, els, box, pivot, comment, defs=DEFS):
        text, real = design_document(box, pivot, els, defs, comment)
        write(out_dir, name + ".svg", text)
        rows.append((name, real, pivot))

    put("helmet", X.helmet_elements(), X.HELMET_BOX, P.NECK,
        "the helmet on the crown, strap under the chin; pivot at the head's neck, so it rides on the head")
    put("helmet-white", X.helmet_elements(white=True), X.HELMET_BOX, P.NECK,
        "the helmet's silhouette in white, faded over it for the flash as it appears")
    for i in range(4):
        els, box, pivot = X.shard(i)
        put(f"helmet-shard-{i + 1}", [X.group(els, transform=X.HELMET_TILT)], box, pivot,
            f"crash piece {i + 1} of 4; laid together they make the dome")
    els, box, pivot, defs = X.glint()
    put("helmet-glint", els, box, pivot, "a sparkle on the helmet as it appears", DEFS + defs)
    els, box, pivot, defs = X.turbo_streaks()
    put("turbo-streaks", els, box, pivot, "speed lines behind the mouse in turbo; pivot at their front end",
        DEFS + defs)
    for size in ("large", "small"):
        els, box, pivot = X.dust_puff(size)
        put("dust-puff" + ("" if size == "large" else "-small"), els, box, pivot,
            "a dust cloud kicked up at the feet in turbo; pivot at its base")
    return rows
