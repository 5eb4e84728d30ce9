-- Records are kept until their device has heard them, and count against the budget of the address group that made
-- them. A bound one is final once a member of its seating has left; the rows before this were written when
-- the seatings bound, nearly all of which were played out, so they count as final.
ALTER TABLE pledges ADD COLUMN final INTEGER NOT NULL DEFAULT 0;
ALTER TABLE pledges ADD COLUMN addressGroup TEXT NOT NULL DEFAULT '';
UPDATE pledges SET final = 1 WHERE outcome <> 0;
DROP INDEX pledgesByTime;
