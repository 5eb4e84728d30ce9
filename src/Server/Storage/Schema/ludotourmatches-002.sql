-- counted: 0 while a report waits, 1 once the match counts, -1 for a win that the other player claimed too. A disputed
-- room counts for neither player, and is settled once so that the wins that wait, read on every request of the weekly
-- tournament, no longer include it.
UPDATE ludoTourEntries SET counted = -1
WHERE counted = 0 AND report = 1 AND EXISTS (
    SELECT 1 FROM ludoTourEntries AS other
    WHERE other.roomKey = ludoTourEntries.roomKey AND other.userID = ludoTourEntries.opponent AND other.report = 1);
